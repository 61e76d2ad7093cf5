namespace Tessel.OutGame;

/// <summary>The pager of the player's lesson decks, a page a deck.</summary>
public partial class UICardLessonDeckScrollView : DeckPager<UICardLessonDeck>
{
    private Action<int>? onSnap;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The deck on the page shown.</summary>
    public UserLessonDeck? CurrentDeck => Store.UserLessonDeck.GetByIndex(CurrentIndex);

    /// <summary>Builds the pages for the decks held now, and goes back to the first.</summary>
    /// <param name="onSnap">Told the index of the page that the pager comes to rest on.</param>
    public void InitView(Action<int> onSnap)
    {
        this.onSnap = onSnap;
        Init(Store.UserLessonDeck.Count);
    }

    /// <summary>Queues a changed deck for the upload.</summary>
    public void UpdateDeck(int deckNumber) => OutGameManager.I.SetUpdateDeckNumber(DeckType.Lesson, deckNumber);

    protected override void InitItem(UICardLessonDeck item) => item.Init(UpdateDeck);

    protected override void UpdateItem(int index, UICardLessonDeck item)
    {
        if (Store.UserLessonDeck.GetByIndex(index) is { } deck)
        {
            item.Set(deck);
        }
    }

    protected override void OnSnapStart(int index) => onSnap?.Invoke(index);
}
