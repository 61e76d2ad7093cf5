/*
 * Builds the session deck pager, sized to exactly one page, and the row of totals that goes with
 * it. Layout creates the view, and Totals then fills that view's image and text fields. Both must
 * have run before InitView, which sets the element images and leads to the totals being written.
 */
namespace Tessel.OutGame;

partial class UICardSessionDeckScrollView
{
    public static Node Layout(out UICardSessionDeckScrollView view)
    {
        view = new UICardSessionDeckScrollView();
        var page = UICardSessionDeck.Layout(new UICardSessionDeck());
        return view.Carousel("SessionDecks", page, gap: 120, hasArrows: false)
            .Size(UICardSessionDeck.PageSize.X, UICardSessionDeck.PageSize.Y);
    }

    /// <summary>The three totals of the deck shown, each beside its element's mark.</summary>
    public static Node Totals(UICardSessionDeckScrollView view) => Ui.Row("Totals", spacing: 28).Children(
        Total("Passion", out view.passionImage, out view.passionText),
        Total("Cool", out view.coolImage, out view.coolText),
        Total("Elegant", out view.elegantImage, out view.elegantText));

    private static Node Total(string name, out Image icon, out RichText value) =>
        Ui.Well(name).Size(196, 52).Children(
            Ui.Image("Element").Size(40).Anchor(Anchor.Left, 10).NoHits().Into(out icon),
            Ui.RichText("Value", TextStyle.Heading).Anchor(Anchor.Right, -18).OneLine().Into(out value));
}
