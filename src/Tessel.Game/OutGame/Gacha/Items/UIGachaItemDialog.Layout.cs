/*
 * Lays out the dialog's body: the points and their gauge on the left, the tickets held on the
 * right. The body starts hidden and is bound to rect, which Open hands to the custom dialog as its
 * content. Texts bound here stay blank until Open fills the points side and ShowTickets the
 * tickets side.
 */
namespace Tessel.OutGame;

partial class UIGachaItemDialog
{
    [Template("Prefab/OutGame/UIGachaItemDialog")]
    private static Node Layout(UIGachaItemDialog dialog)
    {
        // Made before the tree because Rows is called on the view itself; the field gives
        // ShowTickets and the close action that same instance. The line for no tickets starts
        // hidden, and ShowTickets switches it.
        var list = dialog.scrollView = new UIGachaItemScrollView();
        return Ui.Group("UIGachaItemDialog").With(dialog).Children(
            Ui.Group("GachaItemBody").Size(1160, 300).Hidden().Into(out dialog.rect).Children(
                Ui.Group("Points").Size(460, 280).Anchor(Anchor.Left).Children(
                    Ui.Label("Caption", TextStyle.Strong, "ガチャポイント").Anchor(Anchor.Top, 0, -20),
                    Ui.RoundButton("TicketHelp", Icons.Question, size: 48).Anchor(Anchor.TopLeft, 10, -6)
                        .Into(out dialog.helpButton),
                    Ui.RichText("Current", TextStyle.Heading).FontSize(40).Anchor(Anchor.Top, 0, -70)
                        .Into(out dialog.currentGaugeText),
                    Ui.Gauge("Gauge", Skin.GaugeGold, out dialog.gaugeImage).Size(360, 20).Anchor(Anchor.Top, 0, -140),
                    Ui.RichText("Remain", TextStyle.Body).Anchor(Anchor.Top, 0, -180).Into(out dialog.remainGaugeText),
                    Ui.Label("Note", TextStyle.Note, "100ポイントでガチャチケット1枚").Anchor(Anchor.Top, 0, -226)),
                Ui.Well("Held").Size(660, 280).Anchor(Anchor.Right).Children(
                    Ui.Row("Heading", spacing: 12).Anchor(Anchor.Top, 0, -14).Children(
                        Ui.Label("Caption", TextStyle.Strong, "所持チケット"),
                        Ui.RichText("Amount", TextStyle.Emphasis).Into(out dialog.amountText)),
                    list.Rows("Tickets", UIGachaItemScrollViewItem.Layout(), gap: 8, margin: 6)
                        .Fill(12, 56, 12, 8),
                    Ui.Label("None", TextStyle.Note, "ガチャチケットを持っていません").Hidden().Into(out dialog.noneText))));
    }
}
