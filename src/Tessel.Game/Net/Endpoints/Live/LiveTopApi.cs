namespace Tessel.Net;

/// <summary>Fetches the lessons, sessions, videos and events of the Live tab.</summary>
public sealed class LiveTopApi : Api<LiveTopRequest, LiveTopResponse>
{
    public LiveTopApi()
        : base(HttpMethod.Post, "/api/live/top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class LiveTopRequest;

public sealed class LiveTopResponse
{
    public MasterDataSet? Master;
    public SessionBoostRatio[] SessionBoostRatioList;
    public PairBonus? PairBonus;
    public bool OpenDiary;
    public bool OpenDiaryCourse;
    public UserDataSet? Data;
    public LiveCampaign? LiveCampaign;

    /// <summary>A song that was just unlocked; 0 for none.</summary>
    public int NewOpenMusicId;
}
