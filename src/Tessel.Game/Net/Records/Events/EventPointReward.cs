namespace Tessel.Net;

/// <summary>What reaching a number of event points gives.</summary>
public sealed class EventPointReward
{
    public int Point;
    public CommonItem[] Items;
    public EventRewardStatus Status;
}
