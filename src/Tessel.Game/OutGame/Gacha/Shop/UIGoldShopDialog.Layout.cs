/*
 * Builds the gold shop's window and binds its nodes to the dialog's fields. The window holds a
 * horizontal product list with an arrow at either side, a closing text, the caution and the terms
 * button. The arrows and the closing text start hidden, and `Build` and `SetUpScroll` decide what
 * shows once the products are known. A second, separate body is made for the purchase result.
 */
namespace Tessel.OutGame;

partial class UIGoldShopDialog
{
    private const float ItemWidth = 232;
    /// <summary>
    /// Must match the height of both item templates; the list adds 20 to it.
    /// </summary>
    private const float ItemHeight = 352;

    [Template(TemplatePath)]
    private static Node Layout(UIGoldShopDialog shop)
    {
        // Both templates are kept for copying: `AddItem` instantiates either kind under
        // `itemRoot`, and `Refresh` the limited offers.
        shop.itemResource = Templates.Of<UIGoldShopListItem>();
        shop.bonusItemResource = Templates.Of<UIGoldShopBonusListItem>();
        // Four cards with their gaps take 4 × 232 + 3 × 18 = 982 and fit the 1120 wide list; five
        // take 1232 and run past its edge.
        var list = Ui.Row("Items", spacing: 18).Padding(18, 0).Into(out shop.itemRoot);
        var window = Ui.Panel("Window").Size(1200, 610).Children(
            Ui.TitleBar(TextTemp.CommonGoldName + "ショップ"),
            Ui.CloseMark().Anchor(Anchor.TopRight, -8, -2).Into(out shop.closeButton),
            Ui.Group("List").Size(1120, ItemHeight + 20).Anchor(Anchor.Top, 0, -88).Children(
                Ui.ScrollArea("Scroll", list, LayoutAxis.Horizontal).Fill().Into(out shop.scrollRect),
                // Each turns about its middle, which stands just outside its edge of the list; the left one, turned
                // about the edge it is pinned to, lay a whole arrow further out than the right one.
                Ui.Icon("Left", Skin.Arrow, Palette.Indigo, 40).Rotate(180).Anchor(Anchor.Left, -10, 0)
                    .Pivot(Anchor.Center).With(Nudging(MoveArrow.Direction.Left)).Hidden().Into(out shop.moveArrowLeft),
                Ui.Icon("Right", Skin.Arrow, Palette.Indigo, 40).Anchor(Anchor.Right, 10, 0).Pivot(Anchor.Center)
                    .With(Nudging(MoveArrow.Direction.Right)).Hidden().Into(out shop.moveArrowRight)),
            Ui.RichText("End", TextStyle.Heading).Anchor(Anchor.Center).Hidden().Into(out shop.m_shopEndText),
            Ui.Label("Caution", TextStyle.Note,
                    "※ここで買えるのは練習用のストアのダイヤです。料金はかかりません。\n※有償ダイヤは無償ダイヤより先には使われません。")
                .Align(Anchor.Left).Anchor(Anchor.BottomLeft, 48, 44).Into(out shop.m_cautionWordingObj),
            Ui.Group("Terms").Size(220, 56).Anchor(Anchor.BottomRight, -40, 22).Into(out shop.m_tosObj).Children(
                Ui.PillButton("GoldShopTerms", "利用規約", ButtonLook.Paper, 52).Fill().Into(out shop.tosButton)));
        // Kept hidden beside the window until `OnCompletePurchase` passes it to a custom dialog.
        // The `out` arguments write into `confirmTempDialog`, so that object must exist before the
        // layout runs; its field initializer sees to that.
        var body = Ui.Group("GoldConfirmBody").Size(600, 90).Hidden().Into(out shop.confirmTempDialog.rect).Children(
            Ui.Well("Now").Size(460, 60).Children(
                Ui.Label("Caption", TextStyle.Note, "所持数").Anchor(Anchor.Left, 24),
                Ui.Image("Gem", Skin.Gem).Size(36).Anchor(Anchor.Left, 110),
                Ui.RichText("Amount", TextStyle.Heading).Anchor(Anchor.Right, -24)
                    .Into(out shop.confirmTempDialog.currentAmountText)));
        // One step below the dim of custom dialogs, so that the purchase result can stand over the
        // shop.
        return shop.Frame("UIGoldShopDialog", window, closesOnBackgroundTap: false).Children(body)
            .OnSystem(SystemOrder.CustomDialogDim - 1).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }

    // As the pagers' arrows nudge.
    private static MoveArrow Nudging(MoveArrow.Direction direction) =>
        new() { direction = direction, distance = 8f, moveTime = 0.7f };
}
