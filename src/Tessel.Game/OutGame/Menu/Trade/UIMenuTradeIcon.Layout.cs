/*
 * Builds one currency cell of the exchange's header, with a dividing line at the left, a root for
 * the item's icon and the amount at the right, and stores all three in the icon's fields.
 */
namespace Tessel.OutGame;

partial class UIMenuTradeIcon
{
    [Template]
    private static Node Layout(UIMenuTradeIcon icon) =>
        Ui.Group("TradeCurrency").Size(230, 56).Children(
            Ui.Image("Line", Skin.White).Size(2, 36).Anchor(Anchor.Left).Tint(Palette.Mist).Into(out icon.lineImage),
            Ui.Group("IconRoot").Size(44).Anchor(Anchor.Left, 18).Into(out icon.iconRoot),
            Ui.RichText("Amount", TextStyle.Heading).Align(Anchor.Right).OneLine().ShrinkToFit().Size(150, 40)
                .Anchor(Anchor.Right, -12).Into(out icon.text));
}
