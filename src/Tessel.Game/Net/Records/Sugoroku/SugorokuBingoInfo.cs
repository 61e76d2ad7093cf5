namespace Tessel.Net;

/// <summary>A bingo card, with one cell for each rival.</summary>
public sealed class SugorokuBingoInfo
{
    public SugorokuBingoBoardInfo[] Boards;
    public SugorokuBingoRewardInfo[] Rewards;
}
