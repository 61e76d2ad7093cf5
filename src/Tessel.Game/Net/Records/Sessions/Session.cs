namespace Tessel.Net;

/// <summary>The master record of a timed battle against a rival deck.</summary>
public sealed class Session : IServerData<int>
{
    public int Id;

    /// <summary>0 outside events.</summary>
    public int EventId;

    public SessionEventType EventType;
    public int BgmId;
    public int StageId;
    public string Name;
    public int SubSp;
    public int Level;
    public SessionDeck? EnemyDeck;

    /// <summary>The player's gauge points at the start.</summary>
    public int CurrentTp;

    /// <summary>The gauge points that decide the battle.</summary>
    public int MaxTp;

    public ElementType Element;
    public int LimitTimeSec;
    public OpenStatus Status;
    public SessionMission[] Missions;
    public string ImageAsset;
    public string RivalAsset;
    public string ScreenAsset;
    public string Label;
    public string LabelColor;
    public DateTime? EndAt;
    public OpenConditionData? OpenCondition;
    public int[] DefaultCardIds;
    public int BasePoint;

    /// <summary>The item that a play consumes; 0 when it costs stamina.</summary>
    public int UseItemId;

    public CommonItem? UseItem;

    public int GetKey() => Id;
}
