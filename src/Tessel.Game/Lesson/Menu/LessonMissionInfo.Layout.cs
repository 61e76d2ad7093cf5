/*
 * Builds the panel's tree and hands both scroll views to the component. They fill the same well,
 * the event list hidden until ChangeMissionType swaps them.
 */
namespace Tessel.LessonPlay;

partial class LessonMissionInfo
{
    [Template]
    private static Node Layout(LessonMissionInfo info) =>
        Ui.Group("LessonMissionInfo").Children(
            Ui.Label("Caption", TextStyle.Strong, "ミッション").Anchor(Anchor.TopLeft, 8, 0).Pivot(Anchor.TopLeft),
            Ui.Well("Well").Fill(0, 44, 0, 0).Children(
                Ui.Widget<UILessonMissionScrollView>("Main").Fill().Into(out info.mainScrollView),
                Ui.Widget<UILessonMissionScrollView>("Event").Fill().Hidden().Into(out info.eventScrollView)));
}
