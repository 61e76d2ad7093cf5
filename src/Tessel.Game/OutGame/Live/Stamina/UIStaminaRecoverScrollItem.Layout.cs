/*
 * Builds one row: the icon at the left, the name above the description beside it, then the held
 * amount, the expiry and the use button. The parts are bound to the fields that Init and Set use
 * later.
 */
namespace Tessel.OutGame;

partial class UIStaminaRecoverScrollItem
{
    public const float Width = 880;
    public const float Height = 140;

    /// <summary>
    /// Returns just the node, with the component attached, because UIStaminaRecoverScrollView uses
    /// it as the row template of its list.
    /// </summary>
    public static Node Layout()
    {
        var row = new UIStaminaRecoverScrollItem();
        return Ui.Image("RecoverRow", Skin.Cell).Size(Width, Height).With(row).Children(
            Ui.Group("Icon").Size(120).Anchor(Anchor.Left, 14).NoHits().Into(out row.itemRoot),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(460, 34)
                .Anchor(Anchor.TopLeft, 150, -18).Into(out row.nameText),
            Ui.Label("Description", TextStyle.Note).Align(Anchor.TopLeft).ShrinkToFit().Size(460, 50)
                .Anchor(Anchor.TopLeft, 150, -58).Into(out row.descText),
            ItemRow.Held(14, out row.amountText),
            ItemRow.Expire(out row.expireText, out row.expireObject),
            Ui.PillButton("Use", "使用する", height: 60).Size(180, 60).Anchor(Anchor.Right, -20).Into(out row.button));
    }
}
