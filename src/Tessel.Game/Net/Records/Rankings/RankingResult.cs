namespace Tessel.Net;

/// <summary>The user's final result in an event that has ended.</summary>
public sealed class RankingResult
{
    public int EventId;
    public CardImage[] CardImages;
    public int Rank;
    public int Point;
    public CommonItem[] Rewards;
}
