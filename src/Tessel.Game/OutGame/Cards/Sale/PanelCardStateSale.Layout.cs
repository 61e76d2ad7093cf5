/*
 * Builds the node tree of the sale screen: the toolbar above the card list, and the hidden bodies
 * of the two dialogs. The builders write the nodes they make straight into the fields of the state
 * and of its confirm and result objects, so both objects have to exist before the layout runs. The
 * dialogs later take their bodies by those stored rects.
 */
namespace Tessel.OutGame;

partial class PanelCardStateSale
{
    /// <summary>
    /// Serves both as the toolbar's height and as the top inset of the panel below it, so that the
    /// two meet without overlapping.
    /// </summary>
    private const float ToolbarHeight = 84;
    /// <summary>
    /// The extra 24 makes up for the inset of 12 on either side of the list, which leaves the
    /// default columns their full width.
    /// </summary>
    private static readonly float ListWidth = CardScrollView.WidthOf(CardScrollView.DefaultColumns) + 24;

    [Template]
    private static Node Layout(PanelCardStateSale state) => Ui.Group("CardSale").Fill().Children(
        Ui.Group("Right").Fill(0, HeaderManager.Height, 0, FooterManager.Height + 10).Into(out state.rightRectTransform)
            .Children(Ui.Group("Frame").FullHeight(ListWidth).Children(
                state.Toolbar().Dock(Anchor.Top, ToolbarHeight),
                Ui.Panel("SalePanel").Fill(0, ToolbarHeight, 0, 0).Children(
                    Ui.Well("Cards").Fill(12).Children(CardScrollView.Layout(out state.scrollView).Fill())))),
        state.ConfirmBody(),
        state.ResultBody());

    // The sort button of the dialog layer takes the toolbar's right end.
    private Node Toolbar() => Ui.Row("Toolbar", spacing: 12, align: Anchor.Left).Padding(8, 10).Children(
        Gain("ExpPoint", "強化ポイント", Skin.Coin, out expPointText),
        Gain("SkillGem", "スキルジェム", Skin.Gem, out skillGemText),
        Ui.PillButton("SaleReset", "リセット", ButtonLook.Paper, 60).Width(140).Into(out resetButton),
        Ui.PillButton("SaleDecide", "売却する", height: 60).Width(170).Into(out saleButton),
        Ui.RoundButton("SaleHelp", Icons.Question, look: ButtonLook.Night, size: 56).Into(out helpButton));

    // The caption stands above the amount, which can grow to six figures without reaching it.
    private static Node Gain(string name, string caption, Sprite icon, out RichText amount) =>
        Ui.Image(name, Skin.Panel).Size(222, 60).Children(
            Ui.Image("Icon", icon).Size(30).Anchor(Anchor.Left, 12).NoHits(),
            Ui.Label("Caption", TextStyle.Note, caption).FontSize(15).OneLine().Anchor(Anchor.TopLeft, 48, -4),
            Ui.RichText("Amount", TextStyle.Heading).FontSize(24).OneLine().Align(Anchor.Right)
                .Fill(48, 22, 16, 2).Into(out amount));

    /// <summary>
    /// The grid's cells of 86 match the icon size that Confirm uses; change both together. The
    /// group stays hidden, and Confirm.Open passes only the body's rect to the dialog.
    /// </summary>
    private Node ConfirmBody() => Ui.Group("SaleConfirm").Hidden().Children(
        Ui.Column("Body", spacing: 16).Size(1120, 360).Into(out confirm.rect).Children(
            Ui.Well("Cards").Size(1120, 190).Clip().Children(
                Ui.Grid("Icons", 86, 86, 12, 4).Fill(10).Into(out confirm.cardRoot)),
            Totals(out confirm.expPointText, out confirm.skillGemText)));

    private Node ResultBody() => Ui.Group("SaleResult").Hidden().Children(
        Ui.Column("Body", spacing: 16).Size(700, 150).Into(out result.rect).Children(
            Totals(out result.expPointText, out result.skillGemText)));

    /// <summary>
    /// Shared by both dialogs; each call makes new nodes, and the out arguments decide whose labels
    /// they become.
    /// </summary>
    private static Node Totals(out RichText points, out RichText gems) => Ui.Column("Totals", spacing: 10).Children(
        Total("ExpPoint", "強化ポイント", out points),
        Total("SkillGem", "スキルジェム", out gems));

    /// <summary>
    /// The amount begins 200 from the left edge, which keeps it clear of the caption.
    /// </summary>
    private static Node Total(string name, string caption, out RichText amount) => Ui.Well(name).Size(640, 60)
        .Children(
            Ui.Label("Caption", TextStyle.Note, caption).OneLine().Anchor(Anchor.Left, 22),
            Ui.RichText("Amount", TextStyle.Strong).OneLine().Align(Anchor.Right).Fill(200, 0, 24, 0).Into(out amount));
}
