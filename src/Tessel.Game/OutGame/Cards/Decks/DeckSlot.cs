namespace Tessel.OutGame;

/// <summary>
/// The slot of a deck page: the icon of the held card whose number the deck names, or an empty frame where the deck
/// names a card that is no longer at hand, such as one moved into storage.
/// </summary>
public static class DeckSlot
{
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The held card of that number; none for a card that is not at hand.</summary>
    public static UserCard? Held(int cardNo) => Store.UserCard.Get(cardNo);

    public static void Show(CardIcon? icon, int cardNo)
    {
        if (!icon.IsAlive())
        {
            return;
        }

        var card = Held(cardNo);
        icon.Node.Active = card is not null;
        if (card is not null)
        {
            icon.UpdateIcon(card);
        }
    }

    /// <summary>The card detail of a slot's card; a slot without a held card does nothing.</summary>
    public static void OpenDetail(int cardNo)
    {
        if (Held(cardNo) is { } card)
        {
            OutGameManager.I.Dialog.OpenCardDetail(card);
        }
    }
}
