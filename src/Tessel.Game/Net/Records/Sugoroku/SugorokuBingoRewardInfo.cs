namespace Tessel.Net;

/// <summary>A reward of a bingo card.</summary>
public sealed class SugorokuBingoRewardInfo
{
    public string Name;
    public SugorokuBingoRewardType Type;
    public CommonItem Item;
    public bool Received;
}
