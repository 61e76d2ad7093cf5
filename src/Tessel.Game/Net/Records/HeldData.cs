namespace Tessel.Net;

/// <summary>The one door through which the records' client-side members reach the data store.</summary>
internal static class HeldData
{
    public static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The server's time.</summary>
    public static DateTime Now => GlobalDataManager.I.Time.CurrentTime;

    /// <summary>Delivers the master record of a user card; null for a card that the user does not hold.</summary>
    public static void FetchMasterOf(int cardNo, Action<Card?> onLoaded)
    {
        if (Store.UserCard.Get(cardNo) is { } card)
        {
            Store.Card.GetOrRequest(card.CardId, onLoaded);
        }
        else
        {
            onLoaded(null);
        }
    }
}
