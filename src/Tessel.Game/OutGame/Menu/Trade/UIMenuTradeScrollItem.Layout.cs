/*
 * Builds the node tree of one exchange row and fills the fields of the row's component on the way.
 * Each Into or out argument writes a node straight into a field, so Init and Set find their nodes
 * by field and not by name. The two parts that depend on an offer's state, the alert and the
 * sold-out cover, start hidden, and Set shows them when the offer calls for it.
 */
namespace Tessel.OutGame;

partial class UIMenuTradeScrollItem
{
    public const float Width = 900;
    public const float Height = 150;

    public static Node Layout()
    {
        // The component has to exist before the tree, because the out arguments below write into
        // its fields while the children are being built. With then ties it to the row's root node.
        // A field added to the component with the Authored mark needs its own Into here.
        var row = new UIMenuTradeScrollItem();
        return Ui.Image("TradeRow", Skin.Cell).Size(Width, Height).With(row).Children(
            ItemRow.Icon(16, out row.destItemRoot, out row.itemButton),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().ShrinkToFit().Size(400, 34)
                .Anchor(Anchor.TopLeft, 152, -18).Into(out row.nameText),
            Ui.Row("Price", spacing: 6).Anchor(Anchor.Left, 152, 2).Pivot(Anchor.Left).Children(
                Ui.Group("SourceRoot").Size(44).Into(out row.sourceItemRoot),
                Ui.RichText("Amount", TextStyle.Heading).OneLine().Into(out row.requireText)),
            Ui.Row("Info", spacing: 10).Anchor(Anchor.BottomLeft, 152, 16).Pivot(Anchor.BottomLeft).Children(
                Ui.Tag("Left", Skin.TagNight, Ui.Row("Text", spacing: 6).Children(
                    Ui.Label("Caption", TextStyle.Tag, "残り"),
                    Ui.RichText("Count", TextStyle.Tag).Into(out row.changeCountText))),
                Ui.Tag("Expire", Skin.TagPink, Ui.Row("Text", spacing: 6).Children(
                    Ui.Icon("Clock", Icons.Clock, Palette.White, 22),
                    Ui.Label("Caption", TextStyle.Tag).Into(out row.expireCaptionText),
                    Ui.RichText("Time", TextStyle.Tag).Into(out row.expireText)))),
            Ui.Group("Alert").Size(300, 34).Anchor(Anchor.BottomRight, -20, 6).Pivot(Anchor.BottomRight)
                .Children(Ui.Label("Text", TextStyle.Emphasis with { Size = 17 }).Align(Anchor.Right).OneLine()
                    .ShrinkToFit().Fill().Into(out row.alertText))
                .AsButton().Hidden().Into(out row.alertButton),
            Ui.Image("Trade", Skin.ButtonPink).Size(180, 64).Anchor(Anchor.Right, -20, 10).Children(
                    Ui.Label("Text", TextStyle.Button).Fill(8, 2).OneLine().Into(out row.buttonText))
                .AsButton().Into(out row.button),
            Ui.Image("SoldOut", Skin.Cell).Fill().Tint(Palette.Dim).NoHits().Hidden()
                .Into(out row.limitImage));
    }
}
