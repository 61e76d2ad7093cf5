namespace Tessel.Net;

/// <summary>A deck as it goes into battle.</summary>
public sealed class SessionBattleDeck
{
    public SessionBattleCard MainCard;
    public SessionBattleCard SubCard;
    public SessionBattleCard[] SupportCards;
    public int Passion;
    public int Cool;
    public int Elegant;
    public string CombiName;
}
