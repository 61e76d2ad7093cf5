namespace Tessel.Net;

/// <summary>Reports how a session ended, and returns its rewards.</summary>
public sealed class SessionEndApi : Api<SessionEndRequest, SessionEndResponse>
{
    public SessionEndApi()
        : base(HttpMethod.Post, "/api/session/end")
    {
        Authorize = true;
    }
}

public sealed class SessionEndRequest
{
    public string Token;
    public int CurrentTp;
    public int EnemyTp;
    public int LeftTimeSec;
    public bool IsSkipped;
}

public sealed class SessionEndResponse
{
    public int GetExpPoint;
    public User User;
    public UserDataSet? Data;
    public MasterDataSet? Master;
    public LevelUpSet LevelUp;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public SessionResultType ResultType;
    public CommonItem[] DropRewards;
    public SessionMission[] ClearedMissions;
    public VoiceData? Voice;
    public EventSessionResult? EventResult;
    public int BonusNoctaPointRate;

    /// <summary>Works out the points gained, so it must run before the answer is stored.</summary>
    public void SetGetExpPoint() =>
        GetExpPoint = Data?.ExpPoint is { } total ? total.Value - HeldData.Store.User.ExpPoint : 0;

    public bool IsOccureEventBonusBattle() => GetEventBonusBattleBadge() is not null;

    public SessionEventType GetEventType() => GetEventBonusBattleBadge()?.Type ?? SessionEventType.Normal;

    /// <summary>The first bonus battle that this session brought on and that has not ended yet.</summary>
    public EventSessionBadge? GetEventBonusBattleBadge() => Master?.EventSessionBadges?.FirstOrDefault(
        badge => badge.Type is SessionEventType.Bonus or SessionEventType.SuperBonus && badge.EndAt > HeldData.Now);
}
