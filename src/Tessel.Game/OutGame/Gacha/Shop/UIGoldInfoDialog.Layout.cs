/*
 * Builds the body that lists the gold held as total, paid and free, hidden at first and kept in
 * the dialog's rect field.
 */
namespace Tessel.OutGame;

partial class UIGoldInfoDialog
{
    [Template("Prefab/OutGame/UIGoldInfoDialog")]
    private static Node Layout(UIGoldInfoDialog dialog) => Ui.Group("UIGoldInfoDialog").With(dialog).Children(
        Ui.Column("GoldInfoBody", spacing: 12).Size(600, 220).Hidden().Into(out dialog.rect).Children(
            Line("Total", "所持数", TextStyle.Heading, out dialog.totalAmountText),
            Line("Paid", "有償", TextStyle.Strong, out dialog.paidAmountText),
            Line("Free", "無償", TextStyle.Strong, out dialog.freeAmountText)));

    /// <summary>
    /// Makes one captioned row and hands out its amount text, still empty, so that the dialog can
    /// write the number later.
    /// </summary>
    private static Node Line(string name, string caption, TextStyle style, out RichText amount) =>
        Ui.Well(name).Size(520, 60).Children(
            Ui.Label("Caption", TextStyle.Note, caption).Anchor(Anchor.Left, 24),
            Ui.Image("Gem", Skin.Gem).Size(36).Anchor(Anchor.Left, 110),
            Ui.RichText("Amount", style).Anchor(Anchor.Right, -24).Into(out amount));
}
