/*
 * Lays out the diary window: title bar, swipeable pages, the label for saved pictures, and the
 * share and bookmark buttons. It also places a point far off the page where the dialog keeps its
 * characters while no page uses them.
 */
namespace Tessel.OutGame;

partial class UINoctaDiaryDetailDialog
{
    public const string TemplatePath = "Prefab/OutGame/UINoctaDiaryDetailDialog";

    [Template(TemplatePath)]
    private static Node Layout(UINoctaDiaryDetailDialog dialog)
    {
        // The counter and both bookmark buttons are made ahead of the window because they are
        // needed twice: as parts of the window and as arguments to the snap view.
        var counter = Ui.RichText("Counter", TextStyle.Title).Size(160, 40).Anchor(Anchor.Right, -90, 0);
        var fav = Ui.PillButton("NoctaDiaryFav", "お気に入り登録", ButtonLook.Pink).Size(280, 68);
        // Has the same size as the button above and shares one group with it, so the two take the
        // same place.
        var unfav = Ui.PillButton("NoctaDiaryUnfav", "お気に入り解除", ButtonLook.Paper).Size(280, 68);
        var window = Ui.Panel("Window").Size(1220, 660).Children(
            Ui.TitleBar("のくた日記").Children(
                Ui.Group("Count").Size(400, 48).Anchor(Anchor.Left, 30).Children(
                    Ui.RichText("Month", TextStyle.Title).Fill().Align(Anchor.Left).Into(out dialog.monthText)),
                counter,
                Ui.CloseMark().Into(out dialog.closeButton)),
            UINoctaDiaryDetailSnapView.Layout(
                    UINoctaDiaryDetailSnapItem.Layout(out _), counter, fav, unfav, out dialog.snapView)
                .Size(UINoctaDiaryDetailSnapItem.PageWidth, UINoctaDiaryDetailSnapItem.PageHeight)
                .Anchor(Anchor.Top, 0, -84),
            Ui.Image("Copyright", Skin.TagNight).Size(320, 36).Anchor(Anchor.Bottom, -380, 110).NoHits()
                .Into(out dialog.copyrightImage)
                .Children(Ui.Label("Text", TextStyle.Tag, "のくた日記 - Tessel").Fill()),
            Ui.Point("CacheRoot").At(0, -2000).Into(out dialog.chibiCharaCacheRoot),
            ShareCheckDialog.Layout(out dialog.shareCheckDialog),
            Ui.Row("Buttons", spacing: 32).Size(900, 80).Anchor(Anchor.Bottom, 0, 18).Children(
                Ui.PillButton("NoctaDiaryShare", "画像を保存", ButtonLook.Sky).Size(260, 68).Into(out dialog.shareButton),
                Ui.Group("Bookmark").Size(280, 68).Children(fav, unfav)));
        // A tap on the background does not close the diary; the close mark does, through
        // ClickClose.
        return dialog.Frame("UINoctaDiaryDetailDialog", window, closesOnBackgroundTap: false);
    }
}
