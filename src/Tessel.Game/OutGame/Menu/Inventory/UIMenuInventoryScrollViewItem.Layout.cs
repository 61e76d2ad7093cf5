/*
 * Builds an inventory row together with its component, and stores in it the parts that Init and
 * Set use. The jump button starts hidden, and Set shows it once the item turns out to have a jump
 * text.
 */
namespace Tessel.OutGame;

partial class UIMenuInventoryScrollViewItem
{
    /// <summary>
    /// The inventory panel derives its own width from this, so a wider row widens the panel too.
    /// </summary>
    public const float Width = 900;
    public const float Height = 150;

    public static Node Layout()
    {
        // Made here and attached by With, so that the list receives a row whose fields are already
        // filled.
        var row = new UIMenuInventoryScrollViewItem();
        return Ui.Image("InventoryRow", Skin.Cell).Size(Width, Height).With(row).Children(
            ItemRow.Icon(16, out row.itemRoot, out row.itemButton),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().ShrinkToFit().Size(440, 34)
                .Anchor(Anchor.TopLeft, 150, -16).Into(out row.nameText),
            Ui.Label("Description", TextStyle.Note).Align(Anchor.TopLeft).ShrinkToFit().Size(480, 44)
                .Anchor(Anchor.TopLeft, 150, -52).Into(out row.descText),
            ItemRow.Held(12, out row.amountText),
            ItemRow.Expire(out row.expireText, out row.expireObject),
            Ui.Image("Jump", Skin.ButtonPink).Size(180, 64).Anchor(Anchor.Right, -20).Children(
                    Ui.Label("Text", TextStyle.Button).Fill(8, 2).OneLine().ShrinkToFit().Into(out row.buttonText))
                .AsButton().Hidden().Into(out row.button));
    }
}
