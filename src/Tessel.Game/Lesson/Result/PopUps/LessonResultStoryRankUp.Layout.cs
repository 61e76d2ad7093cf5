/*
 * Builds the dimmed full-size tap area for the opened-story labels, with one hidden label that
 * ShowOpenObj copies as its template.
 */
namespace Tessel.LessonPlay;

partial class LessonResultStoryRankUp
{
    [Template("Prefab/Lesson/Result/StoryRankUp")]
    private static Node Layout(LessonResultStoryRankUp popUp) => Ui.Group("StoryRankUp").Fill().With<TapReciever>().Into(out popUp.tapReciever).Children(
        Ui.Block("Dim", Palette.Dim).Fill(),
        Ui.Widget<LessonResultOpenStoryObj>("OpenStoryTemplate").Hidden().Into(out popUp.m_openStoryObjTemplate));
}
