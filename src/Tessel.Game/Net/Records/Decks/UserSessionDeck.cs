namespace Tessel.Net;

/// <summary>The cards that the user takes into a session: a main and a sub card, and their supports.</summary>
public sealed class UserSessionDeck : IServerData<int>
{
    // The three totals are sent with a deck but, being in lower case, never read back.
    public int deckPassion;
    public int deckCool;
    public int deckElegant;

    public int DeckNo;
    public string Name;
    public int MainUserCardNo;
    public int SubUserCardNo;
    public int[] SupportUserCardNos;

    public int GetKey() => DeckNo;
}
