using Story;

namespace Tessel.OutGame;

// What greets the player on the way to the Home top, whenever the client's cache says that it may have changed.
partial class OutGameManager
{
    private const float PopUpFadeSeconds = 0.3f;

    private static FadeController Fade => UIManager.I.Fade;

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
        yield return FadeScreen(Fade.Out);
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
            yield return ShowCountdown(panel, countdownData, gachaPointGrantInfo);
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
        yield return FadeScreen(Fade.Out);
        if (IfBuilt(IPopUpStory.TemplatePath) is { } template
            && UIManager.I.PutUp(template, UIManager.I.UICanvasRoot).Get<IPopUpStory>() is { } popUp)
        {
            popUp.Init(eventId, onClose);
            yield return FadeScreen(Fade.In);
            yield return popUp.OpenProcess();
            yield return FadeScreen(Fade.Out);
            popUp.Close();
        }
        else
        {
            onClose();
        }

        yield return FadeScreen(Fade.In);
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

    /// <summary>Covers or uncovers the screen around a pop-up.</summary>
    internal static IEnumerator FadeScreen(Action<FadeController.Request> fade) => Callback.Await(
        done => fade(FadeController.Request.Create(FadeController.Type.Normal, PopUpFadeSeconds, () => done())));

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
        ICountdownPanel panel, CountdownCampaign campaign, GachaPointGrantInfo? grant)
    {
        var isShowing = true;
        panel.Set(campaign, grant, () => isShowing = false);
        yield return panel.Prepare();
        yield return FadeScreen(Fade.In);

        var music = SoundManager.I.BGM;
        var musicId = music.CurrentId;
        music.Stop();
        panel.Play();
        yield return Wait.While(() => isShowing);

        yield return FadeScreen(Fade.Out);
        yield return Callback.Await(panel.Close);
        panel.End();
        if (musicId >= 0)
        {
            music.PlayOnLoad(musicId, AudioBGMProvider.DefaultFadeTime, AudioBGMProvider.DefaultFadeTime, false);
        }
    }
}
