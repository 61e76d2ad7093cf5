namespace Tessel.OutGame;

/// <summary>
/// The songs whose videos can be watched. It offers again a viewing that was cut off, and brings a newly opened song
/// into view and announces it.
/// </summary>
public sealed partial class PanelLiveStateVideoSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    public const float ScrollSeconds = 0.5f;
    public const float AnnounceAfterSeconds = 0.55f;

    /// <summary>How many songs stand before a newly opened one when the list has brought it into view.</summary>
    private const int SongsBeforeOpened = 2;

    /// <summary>The title of the question that offers a cut-off viewing again.</summary>
    private const string ReplayTitle = "Info";

    /// <summary>The option page that the setting button opens: that of the videos.</summary>
    private const int VideoOptionParam = 4;

    [Authored] private LiveMusicScrollView scrollView;
    [Authored] private ButtonExtension helpButton;
    [Authored] private ButtonExtension settingButton;
    private bool m_isLocked;

    protected override string headerMainText => TextTemp.LiveMusicVideoHeader;

    protected override string headerDetailText => TextTemp.LiveMusicVideoHeaderDesc;

    protected override HeaderType headerRightType => HeaderType.LiveTicket;

    public bool IsLocked => m_isLocked;

    private static SaveDataLive Seen => GlobalDataManager.I.SaveDataLive;

    /// <summary>The index that a list scrolled to the song at <paramref name="index"/> starts with.</summary>
    public static int ScrollIndexOf(int index) => Math.Max(0, index - SongsBeforeOpened);

    public void OnClick(MusicVideo video)
    {
        if (!m_isLocked)
        {
            owner.ChangeState(LiveState.VideoCharaSelect, video.MusicId);
        }
    }

    public void OnClickHelp()
    {
        if (!m_isLocked)
        {
            OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.LIVE_MUSIC_VIDEO_PATH);
        }
    }

    public void OnClickSetting()
    {
        if (!m_isLocked)
        {
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Menu, (int)MenuState.Option, VideoOptionParam);
        }
    }

    /// <summary>Brings the song that the Live tab last said had opened into view, and then announces it.</summary>
    public void InitScroll()
    {
        var musicId = Seen.GetLiveScrollId();
        if (musicId < 1)
        {
            return;
        }

        var index = scrollView.Videos.ToList().FindIndex(video => video.MusicId == musicId);
        if (index < 0)
        {
            return;
        }

        m_isLocked = true;
        scrollView.ScrollTo(ScrollIndexOf(index), ScrollSeconds);
        StartRoutine(OnTimerComplete(AnnounceAfterSeconds, () =>
        {
            OpenUnlockDialog(musicId);
            m_isLocked = false;
            Seen.SetLiveScrollId(0);
        }));
    }

    public void OpenUnlockDialog(int musicId)
    {
        if (GlobalDataManager.I.Data.Music.Get(musicId) is not { Name: { Length: > 0 } name })
        {
            return;
        }

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.NewsTypeNotice, string.Format(TextTemp.LiveUnlockNewMusic, name))
            .SetButtonPositive(TextTemp.CommonOk)
            .SetCloseAction(() => m_isLocked = false));
    }

    protected override void OnInit()
    {
        helpButton.SetClickAction(OnClickHelp);
        settingButton.SetClickAction(OnClickSetting);
    }

    protected override void OnEnter(LiveState prevState)
    {
        owner.SetMusicState(MusicType.PremiumLive);
        scrollView.InitView([.. GlobalDataManager.I.Data.MusicVideo.GetAllByList()], OnClick);
        if (GlobalDataManager.I.CacheData.GetPlayingMusicVideo() is not { } cutOff)
        {
            InitScroll();
            return;
        }

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                ReplayTitle,
                TextManager.I.GetText(TextCategory.OutGame, TextIdOutGame.ConfirmReplayMusicVideo))
            .SetButtonNegative(TextTemp.CommonCancel, InitScroll)
            .SetButtonPositive(TextTemp.CommonOk, () => owner.StartPremiumLive(cutOff)));
    }

    protected override void OnExitBegin(LiveState nextState)
    {
        StopAllRoutines();
        m_isLocked = false;
    }

    /// <summary>Counts the frames' time from nought, so that a paused game holds the wait too.</summary>
    private static IEnumerator OnTimerComplete(float time, Action action)
    {
        var passed = 0f;
        while (passed < time)
        {
            yield return null;
            passed += Clock.DeltaTime;
        }

        action();
    }
}
