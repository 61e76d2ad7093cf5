/*
 * Lays out the window in which points are counted up, and binds the parts that the dialog's
 * routine moves, fills or switches. The rows have a clipped area above the gauge and the OK
 * button. The ticket display, the touch prompt and the front button start hidden, and Play shows
 * them once the count is over.
 */
namespace Tessel.OutGame;

partial class UIGachaPointGetDialog
{
    [Template("Prefab/Common/UIGachaPointGetDialog")]
    private static Node Layout(UIGachaPointGetDialog dialog)
    {
        dialog.scrollItemResource = Templates.Of<UIGachaPointScrollItem>();
        // The clipped area is 5 rows of 70, or 350, high and has to agree with VisibleRows, or the
        // list would scroll too early or too late. Content has no height until Open sets it from
        // the number of items.
        var window = Ui.Panel("Window").Size(760, 600).Children(
            Ui.TitleBar("ガチャポイント獲得"),
            Ui.Group("Rows").Size(620, ITEM_HEIGHT * 5).Anchor(Anchor.Top, 0, -84).Clip().Children(
                Ui.Group("Content").Size(620, 0).Pivot(Anchor.TopLeft).Anchor(Anchor.TopLeft)
                    .Into(out dialog.scrollCotent)),
            Ui.Group("Gauge").Size(620, 90).Anchor(Anchor.Bottom, 0, 110).Children(
                Ui.RichText("Count", TextStyle.Heading).Anchor(Anchor.TopRight, 0, 0).Into(out dialog.gaugeText),
                Ui.RichText("Rest", TextStyle.Body).FontSize(20).Anchor(Anchor.TopLeft, 0, -4)
                    .Into(out dialog.gachaPointRestText),
                Ui.Gauge("Bar", Skin.GaugePink, out dialog.gaugeImage).Size(620, 22).Anchor(Anchor.Bottom, 0, 6),
                Ui.Group("MaxEffect").Fill().Hidden().NoHits().Into(out dialog.gaugeMaxEffect).Children(
                    Ui.Image("Glow", Skin.Glow).Size(760, 200).Tint(Palette.PaleGold))),
            Ui.PillButton("GachaPointOk", TextTemp.CommonOk).Anchor(Anchor.Bottom, 0, 20).Into(out dialog.buttonOk),
            Ui.TapArea("GachaPointSkip").Into(out dialog.skipTapReceiver),
            Ui.Group("TicketShow").Size(520, 320).Hidden().NoHits().Into(out dialog.getEffect).Children(
                Ui.Block("Dim", Palette.Midnight.WithAlpha(0.55f)).Size(760, 600).At(0, 20),
                Ui.Image("Glow", Skin.Glow).Size(700, 440).Tint(Palette.PaleGold.WithAlpha(0.9f)),
                Ui.Picture("Ticket").Size(200).Into(out dialog.ticketImage),
                Ui.Label("Name", TextStyle.Banner, "ガチャチケット").FontSize(34).At(0, 100),
                Ui.Group("Scale").Fill().Children(
                    Ui.RichText("AmountText", TextStyle.Banner).FontSize(56).At(170, -30)
                        .Into(out dialog.getAmountText),
                    Ui.RichText("TermText", TextStyle.OnPicture).At(0, -110).Into(out dialog.getTermText))),
            Ui.Label("Touch", TextStyle.Banner, "画面をタップ").FontSize(32).Anchor(Anchor.Bottom, 0, 40).Hidden()
                .NoHits().Into(out dialog.touchPrompt),
            Ui.HitArea("GachaPointFront").Fill().Hidden().AsButton(ButtonTapSound.None, bounces: false)
                .Into(out dialog.frontButton));
        // A tap on the background does not close the dialog, which keeps the count from being cut
        // off that way; Open holds off escape and OK separately. The order is one below the custom
        // dialog's dim.
        return dialog.Frame("UIGachaPointGetDialog", window, closesOnBackgroundTap: false)
            .OnSystem(SystemOrder.CustomDialogDim - 1).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
