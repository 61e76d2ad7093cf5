/*
 * Builds the rounded frame, ignoring hits, and stores its image for colouring.
 */
namespace Tessel.OutGame;

partial class UINewCharaEntryIcon
{
    [Template]
    private static Node Layout(UINewCharaEntryIcon icon) =>
        Ui.Image("UINewCharaEntryIcon", Skin.Rounded).Size(148).Into(out icon.image).NoHits();
}
