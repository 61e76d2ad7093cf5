/*
 * Builds the node tree of the badge dialog's body and, through the Into calls, gives a new
 * component the nodes that Init and Open work on. The body starts hidden and at the taller height
 * that leaves room for the gauge; Open resizes the background for each badge.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateWappenDetailDialog
{
    /// <summary>The body that the shared dialog borrows, kept in a hidden holder while the dialog is shut.</summary>
    public static Node Layout(out PanelMenuStateWappenDetailDialog dialog)
    {
        // The description node goes into both detailBody and textTrans, so Open sets its text
        // through one and moves it through the other.
        var detail = dialog = new PanelMenuStateWappenDetailDialog();
        // The component sits on the holder and not on bodyRect, so hiding or lending the body
        // leaves the component's own node alone.
        return Ui.Group("WappenDetailHolder").With(detail).Children(
            Ui.Group("WappenDetail").Size(880, Progress_On_Bg_Height).Hidden().Into(out detail.bodyRect).Children(
                Ui.Group("Icon").Size(200).Anchor(Anchor.Left, 20, 0).Into(out detail.wappenIconRoot).Children(
                    Ui.Image("Locked", Skin.Circle).Fill(8).Tint(Palette.Paper).Into(out detail.UnacquiredImg)
                        .Children(Ui.Icon("Lock", Icons.Lock, Palette.Slate, 64))),
                Ui.Well("Background").Size(600, Progress_On_Bg_Height).Anchor(Anchor.Right, -10, 0)
                    .Into(out detail.background).Children(
                        Ui.RichText("Description", TextStyle.Body).Size(560, 90).Anchor(Anchor.Center)
                            .Into(out detail.detailBody).Into(out detail.textTrans),
                        Ui.Group("Progress").Size(400, 72).Anchor(Anchor.Center, 0, -50)
                            .Into(out detail.progressObj).Children(
                                Ui.Gauge("ProgressGauge", Skin.GaugeGold, out detail.slicedImage).Width(400)
                                    .Anchor(Anchor.Bottom, 0, 6),
                                Ui.RichText("ProgressText", TextStyle.Emphasis).Size(300, 36).Anchor(Anchor.Top)
                                    .Into(out detail.progressText)))));
    }
}
