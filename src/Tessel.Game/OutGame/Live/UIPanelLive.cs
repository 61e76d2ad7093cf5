namespace Tessel.OutGame;

/// <summary>
/// The Live tab. Before it opens it fetches what can be played; it owns the picture and the music behind its screens,
/// and the dialogs that several of them open.
/// </summary>
public sealed partial class UIPanelLive : UIPanelBase<UIPanelLive, LiveState>
{
    private const float MusicFadeSeconds = 0.4f;

    [Authored] private LoadingImage backgroundImage;
    [Authored] private UIItemLimitConfirmDialog itemLimitDialogResource;
    private int beforeBGMID = BGM_ID.HOME;
    private bool isNetworkError;
    private UIItemLimitConfirmDialog? uiItemLimitConfirmDialog;

    public MusicType MusicState { get; set; }

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static AudioBGMProvider Music => SoundManager.I.BGM;

    /// <summary>Keeps what the Live top answered where the tab's screens and Home's resume read it.</summary>
    public static void OnRecievedLiveTop(LiveTopResponse res)
    {
        Store.PairBonus = res.PairBonus;
        Store.LiveCampaign = res.LiveCampaign;
        Store.SessionBoostRatioList = res.SessionBoostRatioList;
        Store.SaveMasterDataSet(res.Master);
        Store.SaveUserDataSet(res.Data);
        GlobalDataManager.I.OutGameData.IsOpenNoctaDiary = res.OpenDiary;
        GlobalDataManager.I.OutGameData.IsOpenDiaryCourse = res.OpenDiaryCourse;
        if (res.NewOpenMusicId > 0)
        {
            GlobalDataManager.I.SaveDataLive.SetLiveScrollId(res.NewOpenMusicId);
        }
    }

    public static string GetBackgroundImageName(MusicType state) => state switch
    {
        MusicType.Session => "live/background/battle_back",
        MusicType.Lesson => "live/background/lesson_back",
        MusicType.PremiumLive => "live/background/live_back",
        _ => "",
    };

    public override IEnumerator PrepareImpl()
    {
        isNetworkError = false;
        var api = new LiveTopApi();
        if (!NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield break;
        }

        api.OnError = _ => isNetworkError = true;
        api.OnSuccess = OnRecievedLiveTop;
        yield return NetworkManager.I.RequestImpl(api);
    }

    public override bool CanEnter() => !isNetworkError;

    public string GetBackgroundImageName() => GetBackgroundImageName(MusicState);

    public void SetMusicState(MusicType musicState)
    {
        MusicState = musicState;
        backgroundImage.Load(GetBackgroundImageName(), isHide: true);
    }

    /// <summary>Asks whether to play on although some items are at their limit; OK runs the action.</summary>
    public void OpenItemLimit(Action action)
    {
        uiItemLimitConfirmDialog ??= itemLimitDialogResource.Instantiate(Node);
        uiItemLimitConfirmDialog.Open(action);
    }

    /// <summary>The player's place in an event's ranking; a failure is left to the usual error reactions.</summary>
    public void GetUserEventRank(int eventId, Action<UserRanking> action) => NetworkManager.I.Request(
        new RankingUpdateMyRankApi
        {
            Param = { EventId = eventId },
            OnSuccess = response => action(response.MyRanking),
        });

    protected override void OnOpen(int openState)
    {
        // The tab's own piece may already play when the tab is opened again from one of its screens' scenes.
        if (Music.CurrentId != BGM_ID.NOCTA_SYSTEM && Music.CurrentId != AudioBGMProvider.InvalidBgmId)
        {
            beforeBGMID = Music.CurrentId;
        }
    }

    protected override void OnClose()
    {
        PlayMusic(beforeBGMID);
        SetMusicState(MusicType.None);
        DestroyBonusMission();
        OnClosing();
    }

    protected override void OnChangeStateExit(LiveState nextState)
    {
        if (nextState == LiveState.Top)
        {
            backgroundImage.Unload();
        }

        OnLeavingState(nextState);
    }

    protected override void OnChangeStateEnter(LiveState prevState, LiveState nextState)
    {
        var wanted = nextState is LiveState.DiaryTop or LiveState.DiaryCourseTop
            ? BGM_ID.NOCTA_DIARY
            : BGM_ID.NOCTA_SYSTEM;
        if (Music.CurrentId != wanted)
        {
            PlayMusic(wanted);
        }
    }

    private static void PlayMusic(int id) => Music.PlayOnLoad(id, MusicFadeSeconds, MusicFadeSeconds);

    /// <summary>For the screens that keep scenery of their own outside the panel, which no other state shows.</summary>
    partial void OnLeavingState(LiveState nextState);

    /// <summary>For the screens that keep scene objects of their own while the tab is open.</summary>
    partial void OnClosing();
}
