using Tessel.LessonPlay;
using static Tessel.OutGame.ILiveStartAnimation;

namespace Tessel.OutGame;

// The way to a play scene: the prepare request, the start animation, and then the scene's start request.
partial class OutGameManager
{
    // What the start animation may allocate while it loads and moves, about 35 MB for a lesson and 45 MB for a
    // session's two characters, 10 to 20 MB of it pictures' pixels and bundles' files, and how long it may take with
    // the prepare request before it: past either, the collector runs again, as when the animation is cut short.
    private const long AnimationBytes = 96 << 20;
    private const long AnimationLargeBytes = 32 << 20;
    private const double AnimationSeconds = 30;

    [Authored] internal Node? liveStartAnimationTemplate;
    private ILiveStartAnimation? liveStartAnim;
    private bool isChangeScene;

    /// <param name="deckNo">0 continues the lesson in progress, without the animation.</param>
    /// <param name="startedAction">Runs once the start request has succeeded.</param>
    public void ChangeLessonScene(int deckNo, Net.Lesson lesson, Action? startedAction = null) => BeginHandOver(
        new LessonPrepareApi
        {
            Param = { Id = lesson.Id, DeckNo = deckNo, UserDeck = Data.UserLessonDeck.Get(deckNo)! },
        },
        (response, release) =>
        {
            var param = new LessonGameScene.LessonInitParam { lesson = lesson, deckNo = deckNo, prepareRes = response };
            var start = release + (() => scene.ChangeLessonScene(param, startedAction));
            if (deckNo == 0)
            {
                canvas.Node.Active = false;
                start();
            }
            else
            {
                PlayInGameAnimation(LIVE_TYPE.LESSON, deckNo, response.Voice, start);
            }
        },
        isIntroduced: deckNo != 0);

    /// <param name="isSkip">Resumes a session that was interrupted, without the animation.</param>
    public void ChangeSessionScene(int deckNo, int sessionId, int boostRate, bool isSkip) => BeginSession(
        new() { Id = sessionId, SubSp = boostRate, UserDeck = Data.UserSessionDeck.Get(deckNo)! },
        (voice, start) =>
        {
            if (isSkip)
            {
                start();
            }
            else
            {
                GlobalDataManager.I.OutGameData.LastPlayedSessionDeckNo = deckNo;
                PlayInGameAnimation(LIVE_TYPE.SESSION, deckNo, voice, start);
            }
        },
        isIntroduced: !isSkip);

    /// <summary>Starts a session that is played with fixed cards instead of one of the player's decks.</summary>
    public void ChangeTutorialSessionScene(int[] defaultCardIds, int sessionId, int boostRate) => BeginSession(
        new() { Id = sessionId, SubSp = boostRate },
        (voice, start) => PlaySessionAnimation(defaultCardIds, voice, start),
        isIntroduced: true);

    public void PlayInGameAnimation(LIVE_TYPE type, int deckNo, VoiceData? voiceData, Action? onComplete) =>
        PlayStartAnimation(animation => animation.Play(type, deckNo, voiceData, onComplete), onComplete);

    public void PlaySessionAnimation(int[] defaultCardIds, VoiceData? voiceData, Action? onComplete) =>
        PlayStartAnimation(animation => animation.PlaySession(defaultCardIds, voiceData, onComplete), onComplete);

    public bool IsPlayLiveStartAnimation() => liveStartAnim is { IsPlaying: true };

    /// <summary>
    /// Collects while the player waits for the prepare request, and holds the next collection until the play scene
    /// takes over: the start animation reads its characters and decodes their pictures as it moves, and would
    /// otherwise meet a collection, often a full one, in the middle of the run.
    /// </summary>
    public static void HoldCollectionsThroughAnimation() =>
        ProcessMemory.HoldCollections(AnimationBytes, AnimationLargeBytes, AnimationSeconds);

    /// <summary>Any other error is already on its way to the title.</summary>
    internal void OnHandOverError(ApiErrorEventArgs error)
    {
        if (NetworkManager.IsNeedErrorHandling(error))
        {
            CancelHandOver();
        }
    }

    /// <summary>
    /// Gives the shell back to the player. A resumed session has opened no panel, which leaves the title.
    /// </summary>
    internal void CancelHandOver()
    {
        if (panelManager.currentPanelType == OutGamePanelType.None)
        {
            NetworkManager.I.BackToTitle();
            return;
        }

        DropAnimation();
        (isChangeScene, canvas.Node.Active) = (false, true);
    }

    private void BeginSession(
        SessionPrepareRequest request, Action<VoiceData?, Action> introduce, bool isIntroduced) => BeginHandOver(
        new SessionPrepareApi { Param = request },
        (response, release) =>
        {
            response.SetVoice();
            var voice = response.GetVoice(VoiceScene.SessionPrepare, 0);
            introduce(voice, release + (() => scene.ChangeSessionScene(response)));
        },
        isIntroduced);

    /// <param name="onPrepared">Gets the answer, and the action that releases the input blocker.</param>
    /// <param name="isIntroduced">
    /// The start animation will play: it is made now, hidden, while the player waits for the answer, so that the
    /// frame in which the answer comes only has to start it.
    /// </param>
    private void BeginHandOver<TRequest, TResponse>(
        Api<TRequest, TResponse> prepare, Action<TResponse, Action> onPrepared, bool isIntroduced)
        where TRequest : class, new()
        where TResponse : class
    {
        if (isChangeScene)
        {
            return;
        }

        isChangeScene = true;
        handOverHold.Take();
        HoldCollectionsThroughAnimation();
        if (isIntroduced)
        {
            MakeAnimation();
        }

        prepare.OnSuccess = response => onPrepared(response, Release);
        prepare.OnError = error =>
        {
            Release();
            DropAnimation();
            isChangeScene = false;
            OnHandOverError(error);
        };
        NetworkManager.I.Request(prepare);

        void Release()
        {
            handOverHold.Release();
            ProcessMemory.ReleaseCollections();
        }
    }

    private void PlayStartAnimation(Action<ILiveStartAnimation> play, Action? without)
    {
        if (liveStartAnim is null)
        {
            MakeAnimation();
        }

        canvas.Node.Active = false;
        if (liveStartAnim is Component animation)
        {
            animation.Node.Active = true;
            play(liveStartAnim);
        }
        else
        {
            without?.Invoke();
        }
    }

    /// <summary>Copies the template, brought to life but inactive: nothing of it shows until it is started.</summary>
    private void MakeAnimation()
    {
        liveStartAnim = liveStartAnimationTemplate?.Instantiate(Node).Get<ILiveStartAnimation>();
        if (liveStartAnim is Component animation)
        {
            animation.Node.Active = false;
        }
    }

    private void DropAnimation()
    {
        Utility.DestroySceneObject(liveStartAnim as Component);
        liveStartAnim = null;
    }
}
