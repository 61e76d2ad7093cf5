/*
 * Builds the picture block and makes the whole group the button, so taps beside the picture count
 * too.
 */
namespace Tessel.OutGame;

partial class UINewsContentImage
{
    [Template]
    private static Node Layout(UINewsContentImage block) => Ui.Group("Image").Size(UINewsContentController.BlockWidth, 236)
        .Children(Ui.RawImage("Picture").Anchor(Anchor.Center).Size(404, 236).Into(out block.rawImage))
        .AsButton().Into(out block.button);
}
