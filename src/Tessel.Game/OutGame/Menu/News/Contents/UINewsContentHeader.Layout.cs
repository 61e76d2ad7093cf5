/*
 * Builds a heading block 56 high, whose left-aligned text shrinks to fit, and stores the text for
 * Set.
 */
namespace Tessel.OutGame;

partial class UINewsContentHeader
{
    [Template]
    private static Node Layout(UINewsContentHeader block) => Ui.Group("Header").Size(UINewsContentController.BlockWidth, 56)
        .Children(Ui.RichText("Text", TextStyle.Heading with { Align = Anchor.Left }).ShrinkToFit().Fill(8, 4)
            .Into(out block.text));
}
