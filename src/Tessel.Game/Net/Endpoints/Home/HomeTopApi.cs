namespace Tessel.Net;

/// <summary>Fetches all that the Home tab shows when it opens.</summary>
public sealed class HomeTopApi : Api<HomeTopRequest, HomeTopResponse>
{
    public HomeTopApi()
        : base(HttpMethod.Post, "/api/home/top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class HomeTopRequest;

public sealed class HomeTopResponse
{
    public MasterDataSet? Master;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public Announcement[]? Announcements;
    public Banner[]? Banners;
    public Banner? PickupBanner;
    public Banner[]? OtherBanner;
    public LoginBonus[]? LoginBonus;
    public VoiceData[]? Voices;
    public int LoginCount;
    public News[]? BadgeNews;
    public RankingResult? RankingResult;
    public SpecialMission[]? SpecialMissions;
    public AddCharaInfo[]? AddCharas;
    public VoteResult? VoteResult;

    /// <summary>The vote that runs now; none before its start and after its end.</summary>
    public Vote? Vote;
    public Fortune[]? Fortunes;
    public LongTalkLoginBonus[]? LongTalk;
    public bool IsReleasedNoctaKey;
}
