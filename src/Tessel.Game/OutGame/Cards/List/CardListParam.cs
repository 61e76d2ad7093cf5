namespace Tessel.OutGame;

/// <summary>The options of a card list. Each setter changes the value it is called on and returns a copy.</summary>
public struct CardListParam(Action<CardScrollListItem>? onClickAction)
{
    public Action<CardScrollListItem>? OnClickAction = onClickAction;

    /// <summary>Takes the place of the card detail dialog on a long press.</summary>
    public Action<CardScrollListItem>? OnCustomLongPress;

    public bool isDisableShowCardDetail;
    public CardDeckType DeckType = CardDeckType.None;

    /// <summary>Hears of a card that the detail dialog of a long press has changed.</summary>
    public Action<UserCard>? OnUpdateCard;

    public float IconSize = CardScrollListItem.DefaultIconSize;
    public Vector2 SortButtonPosition = new(0, -70);

    public CardListParam SetCustomLongPress(Action<CardScrollListItem>? action) =>
        this = this with { OnCustomLongPress = action };

    public CardListParam SetDisableCardDetail(bool disable) => this = this with { isDisableShowCardDetail = disable };

    public CardListParam SetDeckType(CardDeckType deckType) => this = this with { DeckType = deckType };

    public CardListParam SetUpdateCard(Action<UserCard>? action) => this = this with { OnUpdateCard = action };

    public CardListParam SetIconSize(float size) => this = this with { IconSize = size };

    public CardListParam SetSortButtonPosition(float x, float y) => this = this with { SortButtonPosition = new(x, y) };
}
