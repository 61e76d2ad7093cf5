/*
 * Builds one row for a boost item as a node tree, returning the root node and handing out its
 * component. The texts and the button's state are left for Set to fill in.
 */
namespace Tessel.OutGame;

partial class UIBoostItemScrollItem
{
    public const float Width = 880;
    public const float Height = 140;

    public static Node Layout(out UIBoostItemScrollItem row)
    {
        // The component must exist before the tree does, because each Into and out argument below
        // writes straight into its fields.
        var item = row = new UIBoostItemScrollItem();
        return Ui.Image("BoostRow", Skin.Cell).Size(Width, Height).With(item).Children(
            Ui.Group("Icon").Size(120).Anchor(Anchor.Left, 14).NoHits().Into(out item.itemRoot),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(460, 34)
                .Anchor(Anchor.TopLeft, 150, -18).Into(out item.nameText),
            Ui.Label("Description", TextStyle.Note).Align(Anchor.TopLeft).ShrinkToFit().Size(460, 50)
                .Anchor(Anchor.TopLeft, 150, -58).Into(out item.descText),
            ItemRow.Held(14, out item.amountText),
            ItemRow.Expire(out item.expireText, out item.expireObject),
            Ui.Image("Use", Skin.ButtonPink).Size(180, 64).Anchor(Anchor.Right, -20).Children(
                    Ui.RichText("Text", TextStyle.Button).Fill(8, 2).OneLine().ShrinkToFit().Into(out item.buttonText))
                .AsButton().Into(out item.button));
    }
}
