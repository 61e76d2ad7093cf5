/*
 * Plays a list of episodes one after another in a single coroutine. Open accepts one list at a
 * time, covers the screen and lets Begin create the instance, whose PlayAll takes each episode
 * through start request, engine, closing video, end request and rewards. The engine signals its
 * end by filling m_CompleteParam, which RunEngine polls. The first failure ends the list, and a
 * finished and a broken-off list alike go through ReleaseMemory and HandScreenBack, which return
 * cameras, music and fade.
 */
using Tessel.Tutorial;
using FadeRequest = Tessel.UI.FadeController.Request;
using Moment = Tessel.Tutorial.StoryStateChangeNotifier.State;

namespace Story;

/// <summary>Plays a list of episodes over the current screen, each between its start and its end request.</summary>
public sealed partial class StoryUI : Component, IEscapeUI
{
    public const string EngineAssetPath = "Scene/Story/StoryEngine";

    private const float FadeSeconds = 0.5f;

    // Holds the taps from the start until the fade covers the screen, which comes a frame later: a tap let go in
    // between, as one pressed on the dim of the dialog whose OK started the story, would act on the screen beneath.
    private static readonly BlockerHold OpeningHold = new();
    private static StoryUI? m_Instance;
    private static bool isOpening;

    private StoryScene? m_Engine;
    private int m_PrevBgmId = AudioBGMProvider.InvalidBgmId;
    private CompleteParam? m_CompleteParam;
    private bool isUnderAdvice = true;

    /// <summary>
    /// Static state outlives a reset. If isOpening stayed set, Open would refuse each later list.
    /// </summary>
    static StoryUI() => FrameLoop.Resetting += () =>
    {
        (m_Instance, isOpening) = (null, false);
        OpeningHold.Release();
    };

    public delegate void OnComplete(CompleteParam result);

    public delegate void OnError(CompleteParam result);

    public static StoryUI? I => m_Instance.IfAlive();

    /// <summary>True from the moment a list is accepted until the screen is handed back.</summary>
    public static bool IsPlaying => isOpening || I is not null;

    private static UIManager? Screen => UIManager.I.IfAlive();

    /// <summary>
    /// An empty list is ignored without a callback. While another list plays, each refused episode
    /// gets its onError with hasError set.
    /// </summary>
    public static void Open(Param[]? storyParams)
    {
        if (storyParams is null or [])
        {
            return;
        }

        if (IsPlaying)
        {
            Array.ForEach(storyParams, refused => refused.onError?.Invoke(CompleteParam.CreateDefault()));
            return;
        }

        // The instance exists only after the fade, so until then this flag is what refuses a
        // second list.
        isOpening = true;
        if (Screen is null)
        {
            Begin(storyParams);
        }
        else
        {
            OpeningHold.Take();
            Screen.Fade.Out(Advice(() => Begin(storyParams)));
        }
    }

    public static void RemoveAllCache() => FileDownloadManager.I.IfAlive()?.RemoveCache(StoryScene.GetFilePath(""));

    public bool CanEscape() => false;

    public bool OnEscape(Action? onClose = null)
    {
        onClose?.Invoke();
        return true;
    }

    protected override void OnDestroyed() => Screen?.PopEscapeUI(this);

    private static void Begin(Param[] storyParams)
    {
        // The screen is covered by now, so taps no longer need holding. The instance is set before
        // isOpening is cleared, which keeps IsPlaying true throughout.
        OpeningHold.Release();
        (m_Instance, isOpening) = (new Node(nameof(StoryUI), Screen?.Node).Add<StoryUI>(), false);
        Screen?.AddEscapeUI(m_Instance);
        m_Instance.StartRoutine(m_Instance.PlayAll(storyParams));
    }

    private static FadeRequest Advice(Tessel.UI.FadeController.OnComplete? onComplete = null)
    {
        var request = FadeRequest.CreateAdvice(onComplete);
        request.length = FadeSeconds;
        return request;
    }

    private static void Report(Moment moment, Param param) => TutorialManager.I.IfAlive()?.StoryStateChangeNotifyer
        .OnNotify(moment, new StoryStateChangeNotifier.Data(param.StoryType, param.StoryId));

    // A caller's mistake must not leave the screen covered for good.
    private static void Fail(Param param, CompleteParam result) =>
        RuntimeLog.Guard(() => param.onError?.Invoke(result));

    /// <summary>
    /// Ends alike on success, on an error and on a dropped request, but only success calls
    /// onSuccess. The caller therefore has to assume failure beforehand and clear it there, as
    /// PlayAll does with isStarted and SendEnd with hasError. onSent runs right after the request
    /// goes out, before the wait.
    /// </summary>
    private static IEnumerator Send<TRequest, TResponse>(
        Api<TRequest, TResponse> api, Action<TResponse> onSuccess, Action? onSent = null)
        where TRequest : class, new()
        where TResponse : class
    {
        var isAnswered = false;
        api.OnError = _ => isAnswered = true;
        api.OnSuccess = response =>
        {
            isAnswered = true;
            onSuccess(response);
        };
        NetworkManager.I.Request(api);
        onSent?.Invoke();

        // A call that is dropped on the way back to the title never answers.
        while (!isAnswered && NetworkManager.I.IsOpen(api))
        {
            yield return null;
        }
    }

    private static IEnumerator SendEnd(Param param, CompleteParam result)
    {
        // Filled in when SendEnd is called, not when the returned routine first runs, so
        // PlayLastVideo must have finished by then for MvBrowsed to be right.
        var request = new StoryEndRequest
        {
            Id = param.StoryId,
            Type = param.StoryType,
            MvBrowsed = result.isPlayLastVideo,
            IsSkip = result.isSkipped,
            IsPlayVoice = !param.IgnoreVoice,
        };
        // Counts as failed until Store has saved the whole response.
        result.hasError = true;
        return Send(new StoryEndApi { Param = request }, Store, () => Report(Moment.EndApi, param));

        void Store(StoryEndResponse response)
        {
            var global = GlobalDataManager.I;
            global.Data.SaveBadgeDataSet(response.Badge);
            global.Data.SaveUserDataSet(response.Data);
            global.Data.SaveMasterDataSet(response.Master);
            global.OutGameData.UpdateHomeCharaVoice(response.Voices);
            (result.rewards, result.hasError) = (response.Dialog, false);
        }
    }

    private static IEnumerator ShowRewards(Param param, DialogDataSet? rewards)
    {
        if (Screen is null || rewards is null)
        {
            yield break;
        }

        var isClosed = false;
        Screen.OpenDialog(rewards.Dialogs, () =>
        {
            isClosed = true;
            Report(Moment.End, param);
        });
        // Without the sync flag the list goes on while the dialog is still open, and Moment.End is
        // reported whenever it closes.
        while (param.IsSyncRewardDialog && !isClosed)
        {
            yield return null;
        }
    }

    private IEnumerator PlayAll(Param[] storyParams)
    {
        TakeScreen(storyParams[^1].returnBgmID);
        foreach (var (index, param) in storyParams.Index())
        {
            // A result left from the episode before would end both waits in RunEngine at once.
            m_CompleteParam = null;
            var isStarted = !param.IsNeedAPI;
            if (param.IsNeedAPI)
            {
                var start = new StoryStartApi { Param = { Type = param.StoryType, Id = param.StoryId } };
                yield return Send(start, _ => isStarted = true);
            }

            // Ends the whole list: the episodes after this one get no callback.
            if (!isStarted)
            {
                Fail(param, new CompleteParam());
                break;
            }

            if (index == 0)
            {
                yield return ConfirmVoice(param);
            }

            // The first episode's answer holds for the whole list and overrides what later ones
            // carry.
            param.IgnoreVoice = storyParams[0].IgnoreVoice;
            yield return RunEngine(param);
            var result = m_CompleteParam!;
            if (!result.hasError)
            {
                yield return PlayLastVideo(param, result);
                yield return param.IsNeedAPI ? SendEnd(param, result) : EmptyRoutine.Instance;
            }

            // Checked again, since SendEnd may have turned a good ending into an error.
            if (result.hasError)
            {
                Fail(param, result);
                break;
            }

            yield return ShowRewards(param, result.rewards);
            RuntimeLog.Guard(() => param.onComplete?.Invoke(result));
        }

        yield return ReleaseMemory();
        HandScreenBack();
    }

    private IEnumerator RunEngine(Param param)
    {
        var engine = m_Engine = Resources.Require<StoryScene>(EngineAssetPath).Instantiate(Node);
        // Listens before the load begins, so that an ending during the load is caught.
        engine.AddListener(result => m_CompleteParam = result);
        engine.LoadStoryAssets(param);
        while (!engine.IsLoaded && m_CompleteParam is null)
        {
            yield return null;
        }

        Report(Moment.Start, param);
        // Leaves the engine standing; ReleaseMemory destroys it once PlayAll has left its loop.
        if (m_CompleteParam is { hasError: true })
        {
            yield break;
        }

        // A skip during the load leaves a result without an error, and the engine is then not
        // started.
        if (m_CompleteParam is null)
        {
            engine.Play();
        }

        Uncover();
        while (m_CompleteParam is null)
        {
            yield return null;
        }

        if (Screen is not null)
        {
            yield return Callback.Await(done => Screen.Fade.Out(FadeSeconds, () => done()));
        }

        DestroyEngine();
    }

    private void TakeScreen(int returnBgmId)
    {
        m_PrevBgmId = returnBgmId;
        if (SoundManager.I.IfAlive()?.BGM is { } music)
        {
            // The current music has to be noted before it is stopped.
            m_PrevBgmId = returnBgmId == AudioBGMProvider.InvalidBgmId ? music.CurrentId : returnBgmId;
            music.Stop();
        }

        UICameraManager.I.IfAlive()?.SetCameraEnabledUnderType(UICameraManager.CameraType.System, false);
        // The voice question comes up while the screen is still covered, so the fade has to lie
        // behind the dialogs.
        Screen?.Fade.SetBehindDialogs(true);
    }

    private void HandScreenBack()
    {
        UICameraManager.I.IfAlive()?.SetCameraEnabledUnderType(UICameraManager.CameraType.System, true);

        // Before any music has played there is none to go back to.
        if (m_PrevBgmId > 0)
        {
            SoundManager.I.IfAlive()?.BGM.PlayOnLoad(m_PrevBgmId, isCache: false);
        }

        Uncover(() => Screen?.Fade.SetBehindDialogs(I is not null));
        m_Instance = null;
        Node.Destroy();
    }

    /// <summary>
    /// The first call lifts the advice fade that Open put up, and later ones are plain. A list that
    /// fails before its first episode shows still has the advice to lift, from HandScreenBack.
    /// </summary>
    private void Uncover(Tessel.UI.FadeController.OnComplete? onComplete = null)
    {
        if (isUnderAdvice)
        {
            Screen?.Fade.In(Advice(onComplete));
        }
        else
        {
            Screen?.Fade.In(FadeSeconds, onComplete);
        }

        isUnderAdvice = false;
    }

    // Textures are freed once nobody refers to them, so collecting is all that it takes to unload them.
    private IEnumerator ReleaseMemory()
    {
        DestroyEngine();
        yield return ProcessMemory.Reclaim();
    }

    /// <summary>
    /// May run twice: RunEngine calls it after an episode, and ReleaseMemory again at the end, when
    /// the engine may already be gone.
    /// </summary>
    private void DestroyEngine()
    {
        m_Engine?.DestroyAll();
        m_Engine?.Node.Destroy();
        m_Engine = null;
    }
}
