namespace Tessel.OutGame;

partial class UICardLessonDeckScrollView
{
    public static Node Layout(out UICardLessonDeckScrollView view)
    {
        view = new UICardLessonDeckScrollView();
        var page = UICardLessonDeck.Layout(new UICardLessonDeck());
        return view.Carousel("LessonDecks", page, gap: 120, hasArrows: false)
            .Size(UICardLessonDeck.PageSize.X, UICardLessonDeck.PageSize.Y);
    }
}
