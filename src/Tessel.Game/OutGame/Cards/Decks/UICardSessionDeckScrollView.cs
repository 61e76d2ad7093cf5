namespace Tessel.OutGame;

/// <summary>The pager of the player's session decks, a page a deck, with the totals of the deck shown.</summary>
public sealed partial class UICardSessionDeckScrollView : DeckPager<UICardSessionDeck>
{
    [Authored] private Image passionImage;
    [Authored] private Image coolImage;
    [Authored] private Image elegantImage;
    [Authored] private RichText passionText;
    [Authored] private RichText coolText;
    [Authored] private RichText elegantText;
    private PanelCardStateDeckSelect? owner;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Builds the pages for the decks held now, and goes back to the first.</summary>
    public void InitView(PanelCardStateDeckSelect owner)
    {
        this.owner = owner;
        Init(Store.UserSessionDeck.Count);
        InitParam();
    }

    public void InitParam()
    {
        passionImage.Sprite = ElementInfo.GetIcon(ElementType.Passion);
        coolImage.Sprite = ElementInfo.GetIcon(ElementType.Cool);
        elegantImage.Sprite = ElementInfo.GetIcon(ElementType.Elegant);
    }

    /// <summary>Works out and shows the totals of a deck, and tells the owner of its pair.</summary>
    public void UpdateParam(int deckNo)
    {
        if (Store.UserSessionDeck.Get(deckNo) is not { } deck)
        {
            return;
        }

        deck.CalculateDeckParameter(Store.Event.GetActiveEventId());
        passionText.SetText(deck.deckPassion.ToString(Constant.CULTURE_INFO));
        coolText.SetText(deck.deckCool.ToString(Constant.CULTURE_INFO));
        elegantText.SetText(deck.deckElegant.ToString(Constant.CULTURE_INFO));
        owner?.UpdateUnisonLink(deck);
    }

    /// <summary>Queues a changed deck for the upload, and shows its new totals.</summary>
    public void UpdateDeck(int deckNumber)
    {
        OutGameManager.I.SetUpdateDeckNumber(DeckType.Session, deckNumber);
        UpdateParam(deckNumber);
    }

    protected override void InitItem(UICardSessionDeck item) => item.Init(UpdateDeck, 0);

    protected override void UpdateItem(int index, UICardSessionDeck item)
    {
        if (Store.UserSessionDeck.GetByIndex(index) is { } deck)
        {
            item.Set(deck);
        }
    }

    protected override void OnSnapStart(int index)
    {
        owner?.OnSnap(index);
        if (Store.UserSessionDeck.GetByIndex(index) is { } deck)
        {
            UpdateParam(deck.DeckNo);
        }
    }
}
