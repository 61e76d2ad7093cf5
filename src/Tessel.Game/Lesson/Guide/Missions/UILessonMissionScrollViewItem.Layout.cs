/*
 * Builds a row with the reward's place at the left and both looks on top of each other; the
 * complete look starts hidden until Set chooses.
 */
namespace Tessel.LessonPlay;

partial class UILessonMissionScrollViewItem
{
    [Template("Prefab/Lesson/LessonMissionScrollViewItem")]
    private static Node Layout(UILessonMissionScrollViewItem row) => Ui.Image("MissionRow", Skin.Cell).Size(680, 112)
        .Children(
            Ui.Group("ItemRoot").Size(100).Anchor(Anchor.Left, 14).Into(out row.itemRoot),
            LessonMissionSingle.Layout(out row.singleObj),
            LessonMissionComplete.Layout(out row.completeObj).Hidden());
}
