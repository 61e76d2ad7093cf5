/*
 * Builds the banner carousel without arrows, giving the pager 5 for autoSeconds, and sets it in
 * the banner window and frame.
 */
namespace Tessel.OutGame;

partial class UIHomeBannerSnapView
{
    public static Node Layout(out UIHomeBannerSnapView view)
    {
        view = new UIHomeBannerSnapView { moveTime = 0.3f };
        return view.Pager("Banners", UIHomeBannerImage.Layout(), autoSeconds: 5, hasArrows: false)
            .Children(Ui.BannerWindow(view.contentRoot), Ui.BannerFrame());
    }
}
