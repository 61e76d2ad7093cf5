using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>
/// Chooses the steps that the user has yet to play, plays them and reports each to the server. The main chain's steps
/// take turns; extra steps run side by side until one of them takes the floor.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const int COMPLETE_STEP = (int)TutorialStep.Complete;

    private const int MainChainBits = (1 << (COMPLETE_STEP + 1)) - 1;

    private readonly Queue<TutorialController> waitingTutorials = new();
    private readonly List<TutorialController> extraTutorials = [];

    [Authored] private TutorialController tutorialControllerResource;
    [Authored] private TutorialPanel tutorialPanelResource;

    // Each concern holds the taps on its own, so that one that lets go leaves the others' standing.
    private readonly BlockerHold loadingHold = new();
    private readonly BlockerHold againHold = new();
    private readonly BlockerHold walkHold = new();
    private readonly BlockerHold reportHold = new();

    private int endStep = -1;
    private bool isBeginningAgain;
    private TutorialController? loading;
    private Routine? walkLetGo;

    /// <summary>Counts the clearings, so that a step waiting to begin again knows whether it has been cleared since.</summary>
    private int clearings;

    public TutorialPanel Panel { get; private set; }

    /// <summary>The tutorial that has the floor.</summary>
    public TutorialController? CurrentTutorial { get; private set; }

    /// <summary>Held by a step that opens an episode, from the chapters' answer until the episode covers the screen.</summary>
    internal BlockerHold StoryOpeningHold { get; } = new();

    /// <summary>The music of the out-game scene while the main chain is incomplete.</summary>
    public int OutGameBgmId { get; set; } = BGM_ID.HOME;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static User? CurrentUser => GlobalDataManager.I.IfAlive()?.Data?.User;

    public static void Create()
    {
        if (!IsValid())
        {
            Templates.Of<TutorialManager>().Instantiate().Node.KeepAcrossScenes();
        }
    }

    public static bool IsValidTutorial(User? user) => user is not null && user.TutorialEndState > user.TutorialState;

    /// <summary>Also true without a manager or a user, so that screens run unhindered outside the tutorial.</summary>
    public static bool IsFinishTutorial(int step) =>
        !IsValid() || CurrentUser is not { } user || HasStep(user.TutorialState, step);

    /// <inheritdoc cref="IsFinishTutorial(int)"/>
    public static bool IsFinishTutorial(TutorialStep step) => IsFinishTutorial((int)step);

    /// <summary>Whether the main chain is behind the user.</summary>
    public static bool IsCompleteTutorial() => IsFinishTutorial(COMPLETE_STEP);

    public static bool IsEndTutorial() => !IsValid() || IsFinishTutorial(I.endStep);

    /// <param name="onLoaded">Runs when the steps that are due have been loaded.</param>
    public void StartTutorial(User user, bool isClear, Action? onLoaded)
    {
        if (isClear)
        {
            ClearAllTutorial();
        }

        endStep = user.TutorialEndState < 2 ? -1 : BitOperations.Log2((uint)user.TutorialEndState - 1) + 1;
        var pending = new Countdown();
        foreach (var step in StepsDue(user).ToArray())
        {
            StartTutorial(step, pending.Expect());
        }

        Run(pending.Wait(), onLoaded);
    }

    public void StartTutorial(int step, Action? onLoaded = null)
    {
        if (step < 0)
        {
            onLoaded?.Invoke();
            return;
        }

        var controller = tutorialControllerResource.Instantiate(Node);
        if (step >= COMPLETE_STEP)
        {
            // An extra step waits out of sight for its feature, so the screen keeps taking taps while it loads: the
            // steps that follow the main chain's last line load behind the Home that it leaves.
            extraTutorials.Add(controller);
            controller.Load(step, () =>
            {
                onLoaded?.Invoke();
                controller.Play(onLoaded);
            });
        }
        else if (CurrentTutorial is null)
        {
            CurrentTutorial = loading = controller;
            loadingHold.Take();
            UIManager.I.LoadingLogo.SetEnable(true);

            // A step that ended before its load answered lets go late, when another may be loading.
            var release = onLoaded + (() =>
            {
                UIManager.I.IfAlive()?.LoadingLogo.SetEnable(false);
                if (loading == controller)
                {
                    loading = null;
                    loadingHold.Release();
                }
            });
            controller.Load(step, () => controller.Play(release, release));
        }
        else
        {
            waitingTutorials.Enqueue(controller);
            controller.Load(step, onLoaded);
        }
    }

    /// <param name="isSetNext">Whether the next step follows, if this one had the floor.</param>
    /// <param name="isSendFinsh">Whether the step is reported to the server first.</param>
    public void FinishTutorial(TutorialController ctrl, bool isSetNext, bool isSendFinsh)
    {
        ctrl.OnEnd();
        extraTutorials.Remove(ctrl);
        ctrl.Node.Destroy();
        var wasCurrent = ctrl == CurrentTutorial;
        if (wasCurrent)
        {
            CurrentTutorial = null;
            Panel.Reset();
        }

        if (isSendFinsh)
        {
            Report(ctrl.Step, movesOn: isSetNext && wasCurrent);
        }
        else if (isSetNext && wasCurrent && waitingTutorials.Count > 0)
        {
            PlayNext(null);
        }
    }

    /// <param name="onComplete">Hears whether the server has the step now.</param>
    /// <param name="holdsTaps">Whether the screen waits for the answer, as it does while a step moves on.</param>
    public void SendTutorialStepUp(TutorialStep step, Action<bool>? onComplete, bool holdsTaps = true) =>
        StartRoutine(StepUp(step, onComplete, holdsTaps));

    /// <summary>Ends every tutorial without reporting any.</summary>
    public void ClearAllTutorial()
    {
        clearings++;
        InterruptCurrentTutorial(isSetNext: false, isSendFinsh: false);
        while ((waitingTutorials.TryDequeue(out var waiting) ? waiting : extraTutorials.FirstOrDefault()) is { } next)
        {
            FinishTutorial(next, isSetNext: false, isSendFinsh: false);
        }
    }

    public void InterruptCurrentTutorial(bool isSetNext, bool isSendFinsh)
    {
        if (CurrentTutorial is not null)
        {
            FinishTutorial(CurrentTutorial, isSetNext, isSendFinsh);
        }
    }

    /// <summary>
    /// Plays the step that has the floor again from its start, unreported, as after a relaunch: for a step that has
    /// lost its way, such as a guide whose screen has been left or an episode that could not be opened.
    /// </summary>
    public void BeginStepAgain()
    {
        if (CurrentTutorial is { } away && !isBeginningAgain && !OutGameManager.IsValid())
        {
            isBeginningAgain = true;
            StartRoutine(AgainOnTheOutGame(away, clearings));
            return;
        }

        if (CurrentTutorial is { } lost && !isBeginningAgain)
        {
            // Until the step has begun again and taken the screen, the screen it lost would take the player's taps.
            isBeginningAgain = true;
            againHold.Take();
            StartRoutine(Again(lost));
        }

        // The walk that asked is still under way, so the step ends once it has returned.
        IEnumerator Again(TutorialController lost)
        {
            yield return null;
            isBeginningAgain = false;
            if (lost == CurrentTutorial)
            {
                FinishTutorial(lost, isSetNext: false, isSendFinsh: false);
                StartTutorial(lost.Step);
            }

            againHold.Release();
        }
    }

    /// <summary>
    /// Holds the taps over the next frame's input, which comes before the walk that sees what has been reported in
    /// this frame; the hold ends once that walk has run.
    /// </summary>
    public void HoldTapsUntilTheWalk()
    {
        walkHold.Take();
        StopRoutine(walkLetGo);
        walkLetGo = StartRoutine(LetGo());

        IEnumerator LetGo()
        {
            yield return null;
            walkHold.Release();
        }
    }

    /// <summary>Gives the floor to the extra tutorial of a step, if there is one.</summary>
    public void SetCurrentTutorial(int step) =>
        CurrentTutorial = extraTutorials.Find(extra => extra.Step == step) ?? CurrentTutorial;

    /// <summary>Runs a routine that outlives scene changes, and then a callback.</summary>
    internal void Run(IEnumerator routine, Action? onComplete)
    {
        StartRoutine(Both());

        IEnumerator Both()
        {
            yield return routine;
            onComplete?.Invoke();
        }
    }

    protected override void Init()
    {
        Panel = Panel.IfAlive() ?? tutorialPanelResource.Instantiate(UIManager.I.TutorialPanelRoot);
        Panel.Init();
        Panel.Reset();
        Panel.Node.Initialize();
        Panel.Node.SetOffsets(Vector2.Zero, Vector2.One);
    }

    /// <summary>The routines that would give the holds back have stopped.</summary>
    protected override void OnDisabled()
    {
        (isBeginningAgain, loading) = (false, null);
        foreach (var hold in (BlockerHold[])[loadingHold, againHold, walkHold, reportHold, StoryOpeningHold])
        {
            hold.Release();
        }

        base.OnDisabled();
    }

    [Template("Prefab/Tutorial/TutorialManager")]
    private static SceneNode Layout(TutorialManager manager)
    {
        manager.tutorialControllerResource = Templates.Of<TutorialController>();
        manager.tutorialPanelResource = Templates.Of<TutorialPanel>();
        return Ui.Point("TutorialManager");
    }

    private static bool HasStep(int steps, int step) => step >= 0 && (steps & (1 << step)) != 0;

    private static IEnumerator StepUp(TutorialStep step, Action<bool>? onComplete, bool holdsTaps)
    {
        bool? outcome = IsFinishTutorial(step) ? true : null;
        if (outcome is null)
        {
            NetworkManager.I.Request(new TutorialStepUpApi
            {
                Param = { Step = step },
                HoldsTaps = holdsTaps,
                OnSuccess = response =>
                {
                    Store.SaveBadgeDataSet(response.Badge);
                    Store.UpdateUserTutorial(response.User);
                    Store.SaveUserDataSet(response.Data);
                    outcome = true;
                },
                OnError = _ => outcome = false,
            });
        }

        while (outcome is null)
        {
            yield return null;
        }

        onComplete?.Invoke(outcome.Value);
    }

    private IEnumerable<int> StepsDue(User user)
    {
        var done = user.TutorialState;
        var planned = (done & MainChainBits) != MainChainBits
            ? Enumerable.Range(0, COMPLETE_STEP)
            : Enumerable.Range(0, done < user.TutorialEndState ? Math.Max(0, endStep) : 0)
                .Where(step => step > COMPLETE_STEP && HasStep(user.TutorialEndState, step));
        return planned.Where(step => !HasStep(done, step));
    }

    private void Report(int step, bool movesOn)
    {
        // Reports can be out side by side; the taps are held until the last has been answered.
        reportHold.Add();
        SendTutorialStepUp((TutorialStep)step, isReported =>
        {
            if (isReported && movesOn && waitingTutorials.Count > 0)
            {
                PlayNext(reportHold.Drop);
                return;
            }

            if (isReported && movesOn && extraTutorials.Count == 0)
            {
                // No change of scene follows the last step to clear its pictures and sounds away.
                StartRoutine(ProcessMemory.Reclaim());
                StartTutorial(Store.User, isClear: false, null);
            }

            reportHold.Drop();
        });
    }

    /// <summary>
    /// A step begins on the out-game screens, as after a relaunch, and its opening blocks the screen until they are
    /// there: one lost elsewhere, such as in a lesson, begins again once the player is back on them, and the screen at
    /// hand takes the player's taps until then.
    /// </summary>
    private IEnumerator AgainOnTheOutGame(TutorialController lost, int clearingsBefore)
    {
        yield return null;
        isBeginningAgain = false;
        if (lost != CurrentTutorial)
        {
            yield break;
        }

        FinishTutorial(lost, isSetNext: false, isSendFinsh: false);
        while (!OutGameManager.IsValid() && clearings == clearingsBefore)
        {
            yield return null;
        }

        // A return to the title in the meantime has cleared the step, and starts what is due itself.
        if (clearings == clearingsBefore)
        {
            StartTutorial(lost.Step);
        }
    }

    /// <param name="onSettled">Runs once: when the step has started, or has ended without starting.</param>
    private void PlayNext(Action? onSettled)
    {
        CurrentTutorial = waitingTutorials.Dequeue();
        CurrentTutorial.Play(onSettled, onSettled);
    }
}
