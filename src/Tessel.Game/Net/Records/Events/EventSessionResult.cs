namespace Tessel.Net;

/// <summary>What a lesson or session earned in an event.</summary>
public sealed class EventSessionResult
{
    public int BasePoint;
    public int BonusPoint;
    public int TotalPoint;
    public EventPointReward[] Rewards;
    public int RankDiff;
    public string BeforeRank;
    public string AfterRank;
    public int BonusPercentage;
    public BonusMission[] BonusMissions;
    public BoostItem[] UserBoostItems;
}
