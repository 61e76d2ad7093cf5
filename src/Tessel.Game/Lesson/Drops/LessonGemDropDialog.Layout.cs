/*
 * Builds the hidden body with the item list; Open passes that body to the shared dialog as
 * content.
 */
namespace Tessel.LessonPlay;

partial class LessonGemDropDialog
{
    [Template]
    private static Node Layout(LessonGemDropDialog dialog) =>
        Ui.Group("GemDropDialog").Size(0).Children(
            Ui.Group("Body").Size(600, 150).Hidden().Into(out dialog.rect)
                .Children(Ui.Widget<CommonItemIconScrollView>("Items").Into(out dialog.m_scrollView)));
}
