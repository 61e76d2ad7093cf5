/*
 * Builds the banner row as a carousel over one banner layout, without page dots.
 */
namespace Tessel.OutGame;

partial class GachaSnapScrollView
{
    public static Node Layout(out GachaSnapScrollView view)
    {
        view = new GachaSnapScrollView();
        return view.Carousel("GachaBanners", GachaSnapScrollItem.Layout(), gap: 8, hasDots: false);
    }
}
