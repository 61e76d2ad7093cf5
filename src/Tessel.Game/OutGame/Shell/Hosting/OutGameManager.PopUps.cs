using Story;

namespace Tessel.OutGame;

// What greets the player on the way to the Home top, whenever the client's cache says that it may have changed.
partial class OutGameManager
{
    private const float PopUpFadeSeconds = 0.3f;

    private static FadeController Fade => UIManager.I.Fade;

    /// <summary>
    /// The cover of the countdown and the pop-up stories, which play in the routine of the panel change to Home: the
    /// panels give it back when they stop.
    /// </summary>
    internal FadeHold PopUpCover { get; } = new();

    public IEnumerator PlayCountdownProcess()
    {
        CountdownCampaignGetResponse? answer = null;
        yield return NetworkManager.I.RequestIfRequired(
            new CountdownCampaignGetApi { OnSuccess = response => answer = response, OnError = LeaveForTitle });
        if (answer?.CountdownCampaign is not { } campaign)
        {
            yield break;
        }

        SetAdviceActive(false);
        var logoCount = DisableLoadingLogo();
        yield return PlayCountdown(campaign, answer.GachaPointGrantInfo, () =>
        {
            SetAdviceActive(true);
            EbableLoadingLogo(logoCount);
        });
    }

    /// <summary>Leaves the screen covered.</summary>
    public IEnumerator PlayCountdown(
        CountdownCampaign countdownData, GachaPointGrantInfo? gachaPointGrantInfo, Action oncomplete)
    {
        yield return CoverScreen(PopUpCover);
        Node? asset = null;
        yield return Callback.Await(done => AssetBundleLoader.I.Load<Node>(
            ResourcePath.GetCountdownPanelPath(countdownData.Id),
            loaded =>
            {
                asset = loaded;
                done();
            },
            _ => done()));
        if (asset?.Get<ICountdownPanel>() is not null)
        {
            var panel = UIManager.I.PutUp(asset, UIManager.I.Node).Get<ICountdownPanel>()!;
            yield return ShowCountdown(panel, countdownData, gachaPointGrantInfo, PopUpCover);
        }

        oncomplete();
    }

    public IEnumerator PlayEpisodeProcess()
    {
        StoryHomeTopResponse? answer = null;
        yield return NetworkManager.I.RequestIfRequired(new StoryHomeTopApi
        {
            OnSuccess = response => Data.SaveBadgeDataSet((answer = response).Badge, false),
            OnError = LeaveForTitle,
        });
        foreach (var (eventId, episode) in (answer?.EventIds ?? []).Zip(answer?.EpisodeList ?? []))
        {
            var isPlaying = true;
            var logoCount = DisableLoadingLogo();
            yield return PlayEpisode(eventId, episode, () =>
            {
                // On the way to the title, the count that was put aside has nobody left to take it back.
                EbableLoadingLogo(panelManager.HasLeftForTitle ? 0 : logoCount);
                isPlaying = false;
            });
            yield return Wait.While(() => isPlaying || StoryUI.IsPlaying);
            if (panelManager.HasLeftForTitle)
            {
                yield break;
            }
        }
    }

    /// <summary>Ends when the story has been started.</summary>
    /// <param name="oncomplete">Runs when the story is over, also after an error.</param>
    public IEnumerator PlayEpisode(int eventId, StoryEpisode episode, Action oncomplete)
    {
        var story = CreateStoryParam(episode);
        story.onComplete = _ => oncomplete();
        story.onError = _ => oncomplete();
        (story.IsSyncRewardDialog, story.returnBgmID) = (true, BGM_ID.HOME);
        SetAdviceActive(false);
        yield return PlayPopUpStoryProcess(eventId, () =>
        {
            StoryUI.Open([story]);
            SetAdviceActive(true);
        });
    }

    public IEnumerator PlayPopUpStoryProcess(int eventId, Action onClose)
    {
        yield return CoverScreen(PopUpCover);
        if (IfBuilt(IPopUpStory.TemplatePath) is { } template
            && UIManager.I.PutUp(template, UIManager.I.UICanvasRoot).Get<IPopUpStory>() is { } popUp)
        {
            popUp.Init(eventId, onClose);
            yield return UncoverScreen(PopUpCover);
            yield return popUp.OpenProcess();
            yield return CoverScreen(PopUpCover);
            popUp.Close();
        }
        else
        {
            onClose();
        }

        yield return UncoverScreen(PopUpCover);
    }

    public StoryUI.Param CreateStoryParam(StoryEpisode episode) => new()
    {
        CommandAssetName = episode.ScenarioCommon,
        LocalAssetName = episode.ScenarioText,
        Version = episode.Version,
        CanPlayLastVideo = !episode.MvBrowseStatus || episode.CanPlayVideoAnytime,
        LastVideoName = episode.MvAssetName,
        LastVideoVersion = episode.MvAssetVersion,
        HasLastVide = episode.Music is not null,
        IsConfirmVoiceLoad = episode.IsConfirmVoiceLoad,
        IsConfirmPlayVideo = episode.IsConfirmPlayVideo,
        CanPlayVideoAnytime = episode.CanPlayVideoAnytime,
        StoryType = StoryType.Event,
        StoryId = episode.Id,
    };

    /// <summary>Turns the loading logo off, and gives the number of requests that it had.</summary>
    public int DisableLoadingLogo()
    {
        var count = UIManager.I.LoadingLogo.EnableRequestCount;
        StepLoadingLogo(count, false);
        return count;
    }

    public void EbableLoadingLogo(int count) => StepLoadingLogo(count, true);

    /// <summary>Covers the screen around a pop-up, in the name of the hold's owner.</summary>
    internal static IEnumerator CoverScreen(FadeHold hold) => hold.Cover(PopUpFadeSeconds);

    /// <summary>Uncovers the screen around a pop-up, and gives the hold back.</summary>
    internal static IEnumerator UncoverScreen(FadeHold hold) => hold.Uncover(PopUpFadeSeconds);

    private static void StepLoadingLogo(int count, bool up)
    {
        for (var i = 0; i < count; i++)
        {
            UIManager.I.LoadingLogo.SetEnable(up);
        }
    }

    private static void SetAdviceActive(bool active) =>
        Fade.GetFadeObj(FadeController.Type.Advice).SetActiveCheck(active);

    private static IEnumerator ShowCountdown(
        ICountdownPanel panel, CountdownCampaign campaign, GachaPointGrantInfo? grant, FadeHold cover)
    {
        var isShowing = true;
        panel.Set(campaign, grant, () => isShowing = false);
        yield return panel.Prepare();
        yield return UncoverScreen(cover);

        var music = SoundManager.I.BGM;
        var musicId = music.CurrentId;
        music.Stop();
        panel.Play();
        yield return Wait.While(() => isShowing);

        yield return CoverScreen(cover);
        yield return Callback.Await(panel.Close);
        panel.End();
        if (musicId >= 0)
        {
            music.PlayOnLoad(musicId, AudioBGMProvider.DefaultFadeTime, AudioBGMProvider.DefaultFadeTime, false);
        }
    }
}
