namespace Tessel.Net;

/// <summary>The rewards for a band of final ranks.</summary>
public sealed class EventRankingReward
{
    public int RankFrom;

    /// <summary>Absent for the last, open band.</summary>
    public int? RankTo;

    public CommonItem[] Items;
}
