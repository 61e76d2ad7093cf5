/*
 * Builds the pager as a carousel without dots or arrows, whose page template is one session deck
 * and whose size is exactly one deck page.
 */
namespace Tessel.OutGame;

partial class UILiveSessionDeckScrollView
{
    public static Node Layout(out UILiveSessionDeckScrollView view)
    {
        view = new UILiveSessionDeckScrollView();
        var page = UILiveSessionDeck.Layout(new UILiveSessionDeck());
        return view.Carousel("LiveSessionDecks", page, gap: 120, hasDots: false, hasArrows: false)
            .Size(UILiveSessionDeck.PageSize.X, UILiveSessionDeck.PageSize.Y);
    }
}
