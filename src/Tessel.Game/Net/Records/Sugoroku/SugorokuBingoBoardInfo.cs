namespace Tessel.Net;

/// <summary>A cell of a bingo card.</summary>
public sealed class SugorokuBingoBoardInfo
{
    public int CharaId;
    public CommonItem Item;
    public bool Received;
}
