/*
 * Builds a lesser heading: a narrow capsule as the mark, and text inset by 26 on the left to clear
 * it.
 */
namespace Tessel.OutGame;

partial class UINewsContentSubHeader
{
    [Template]
    private static Node Layout(UINewsContentSubHeader block) => Ui.Group("SubHeader").Size(UINewsContentController.BlockWidth, 46)
        .Children(
            Ui.Image("Mark", Skin.Capsule).Size(8, 30).Anchor(Anchor.Left, 8).Tint(Palette.Emphasis),
            Ui.RichText("Text", TextStyle.Strong with { Align = Anchor.Left }).ShrinkToFit().Fill(26, 4, 8, 4)
                .Into(out block.text));
}
