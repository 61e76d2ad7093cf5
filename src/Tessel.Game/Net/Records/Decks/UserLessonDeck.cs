namespace Tessel.Net;

/// <summary>The cards that the user takes into a lesson.</summary>
public sealed class UserLessonDeck : IServerData<int>
{
    public int DeckNo;
    public string Name;
    public int[] UserCardNos;

    public int GetKey() => DeckNo;

    /// <summary>Puts a card into a slot. One that is in the deck already swaps places.</summary>
    public void SetCard(int cardNo, int index)
    {
        var from = Array.IndexOf(UserCardNos, cardNo);
        if (from >= 0)
        {
            UserCardNos[from] = UserCardNos[index];
        }

        UserCardNos[index] = cardNo;
    }

    /// <summary>The card of each slot; null where the user does not hold it.</summary>
    public List<UserCard?> GetUserCards() => [.. UserCardNos.Select(HeldData.Store.UserCard.Get)];
}
