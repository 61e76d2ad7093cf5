/*
 * Builds the 64-unit drop image, which takes no hits, and assigns m_image.
 */
namespace Tessel.LessonPlay;

partial class LessonDropItem
{
    [Template]
    private static Node Layout(LessonDropItem item) =>
        Ui.Group("LessonDropItem").Size(64).NoHits().Children(Ui.Image("Image").Size(64).Into(out item.m_image));
}
