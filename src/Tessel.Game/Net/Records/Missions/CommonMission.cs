namespace Tessel.Net;

/// <summary>A goal with rewards.</summary>
public sealed class CommonMission : IServerData<int>
{
    [NonSerialized] private string? eventName;
    [NonSerialized] private string? eventColor;

    public int Id;

    /// <summary>Leads to where the mission is played.</summary>
    public ActionButton? ActionButton;

    public string Description;
    public CommonItem[] Rewards;
    public DateTime? StartAt;
    public DateTime? EndAt;
    public CommonMissionStatus Status;
    public int Progress;
    public int Goal;
    public int OrderNo;

    /// <summary>The name of the mission's set, shown beside it.</summary>
    public string? EventName
    {
        get => eventName;
        set => eventName = value;
    }

    public string? EventColor
    {
        get => eventColor;
        set => eventColor = value;
    }

    public int GetKey() => Id;

    /// <summary>Waiting rewards come first, then open missions, then finished ones.</summary>
    public int GetStatusSortId() => Status switch
    {
        CommonMissionStatus.NotReceive => 0,
        CommonMissionStatus.NotClear => 1,
        _ => 2,
    };
}
