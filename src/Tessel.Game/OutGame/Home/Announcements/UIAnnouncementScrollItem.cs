/*
 * Holds one picture per page: Layout ties the component to its image node, and Set replaces the
 * texture shown there.
 */
namespace Tessel.OutGame;

/// <summary>One page of the announcement dialog.</summary>
public sealed class UIAnnouncementScrollItem : Component
{
    [Authored] private RawImage image;

    public static Node Layout()
    {
        var page = new UIAnnouncementScrollItem();
        return Ui.RawImage("Announcement").Into(out page.image).With(page);
    }

    public void Set(Texture texture) => image.Source = texture;
}
