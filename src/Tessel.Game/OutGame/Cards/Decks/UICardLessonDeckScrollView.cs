namespace Tessel.OutGame;

/// <summary>The pager of the player's lesson decks, a page a deck.</summary>
public sealed partial class UICardLessonDeckScrollView : DeckPager<UICardLessonDeck>
{
    private PanelCardStateDeckSelect? owner;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Builds the pages for the decks held now, and goes back to the first.</summary>
    public void InitView(PanelCardStateDeckSelect owner)
    {
        this.owner = owner;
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

    protected override void OnSnapStart(int index) => owner?.OnSnap(index);
}
