namespace Tessel.OutGame;

partial class UICardLessonDeckScrollView
{
    /// <param name="page">A page of a derived kind, which the pager then shows.</param>
    public static Node Layout(
        out UICardLessonDeckScrollView view, UICardLessonDeck? page = null, float slotSize = CardIcon.DefaultSize) =>
        Layout(view = new UICardLessonDeckScrollView(), page, slotSize);

    /// <param name="view">A pager of a derived kind.</param>
    /// <inheritdoc cref="Layout(out UICardLessonDeckScrollView, UICardLessonDeck?, float)"/>
    protected static Node Layout(UICardLessonDeckScrollView view, UICardLessonDeck? page, float slotSize)
    {
        var size = UICardLessonDeck.PageSizeOf(slotSize);
        return view.Carousel("LessonDecks", UICardLessonDeck.Layout(page ?? new UICardLessonDeck(), slotSize), gap: 120,
                hasArrows: false)
            .Size(size.X, size.Y);
    }
}
