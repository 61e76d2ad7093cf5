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
}
