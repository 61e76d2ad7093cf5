namespace Tessel.OutGame;

partial class UICardLessonDeckScrollView
{
    /// <param name="page">A page of a derived kind, which the pager then shows.</param>
    public static Node Layout(
        out UICardLessonDeckScrollView view, UICardLessonDeck? page = null, float slotSize = CardIcon.DefaultSize)
    {
        view = new UICardLessonDeckScrollView();
        var size = UICardLessonDeck.PageSizeOf(slotSize);
        return view.Carousel("LessonDecks", UICardLessonDeck.Layout(page ?? new UICardLessonDeck(), slotSize), gap: 120,
                hasArrows: false)
            .Size(size.X, size.Y);
    }
}
