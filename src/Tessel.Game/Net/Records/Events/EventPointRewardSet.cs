namespace Tessel.Net;

/// <summary>A page of an event's point rewards.</summary>
public sealed class EventPointRewardSet
{
    public int Page;

    /// <summary>In rising order of points.</summary>
    public EventPointReward[] Rewards;

    /// <summary>The index of the first reward that needs more points; 0 when all are reached.</summary>
    public int GetNextRewardIndex(int point) => Math.Max(0, Array.FindIndex(Rewards, reward => reward.Point > point));
}
