/*
 * Builds the mission list from item widgets, 6 apart, in an area of 700 by 420.
 */
namespace Tessel.LessonPlay;

partial class UILessonMissionScrollView
{
    [Template("Prefab/Lesson/LessonMissionScrollView")]
    private static Node Layout(UILessonMissionScrollView list) =>
        list.Rows("LessonMissions", Ui.Widget<UILessonMissionScrollViewItem>("Mission"), gap: 6).Size(700, 420);
}
