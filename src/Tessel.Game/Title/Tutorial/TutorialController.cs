namespace Tessel.Tutorial;

/// <summary>Loads one step's state machine and walks it frame by frame.</summary>
public sealed class TutorialController : Component
{
    private StateMachine? tutorialAsset;
    private bool isReceiveResponse;
    private bool hasEnded;
    private Action? onEndedUnstarted;

    /// <summary>The machine on which the walk rests; null while the step is not playing.</summary>
    public StateMachine? CurrentState { get; private set; }

    public int Step { get; private set; } = -1;

    public static string GetAssetPath(int step) => $"tutorial/{step:D6}";

    /// <param name="onLoaded">Runs whether or not the load has succeeded.</param>
    public void Load(int step, Action? onLoaded)
    {
        Node.Name += step;
        Step = step;
        isReceiveResponse = false;
        AssetBundleLoader.I.Load<StateMachine>(GetAssetPath(step), Answer, _ => Answer(null));

        void Answer(StateMachine? asset)
        {
            tutorialAsset = hasEnded ? null : asset;
            isReceiveResponse = true;
            onLoaded?.Invoke();
        }
    }

    /// <param name="onNeverStarted">Runs instead if the step ends first, as one without an asset does.</param>
    public void Play(Action? onStart = null, Action? onNeverStarted = null)
    {
        if (hasEnded)
        {
            onNeverStarted?.Invoke();
            return;
        }

        onEndedUnstarted = onNeverStarted;
        StartRoutine(PlayWhenLoaded(onStart));
    }

    public void OnEnd()
    {
        var (asset, unstarted) = (tutorialAsset, onEndedUnstarted);
        (hasEnded, CurrentState, tutorialAsset, onEndedUnstarted) = (true, null, null, null);
        StopAllRoutines();
        asset?.End();
        unstarted?.Invoke();
    }

    protected override void OnFrame() => Walk();

    [Template("Prefab/Tutorial/TutorialController")]
    private static SceneNode Layout(TutorialController controller) => Ui.Point("TutorialController");

    private IEnumerator PlayWhenLoaded(Action? onStart)
    {
        while (!isReceiveResponse)
        {
            yield return null;
        }

        if (tutorialAsset is null)
        {
            TutorialManager.I.FinishTutorial(this, isSetNext: true, isSendFinsh: false);
            yield break;
        }

        tutorialAsset.Init(() =>
        {
            if (!hasEnded)
            {
                (CurrentState, onEndedUnstarted) = (tutorialAsset, null);
                onStart?.Invoke();
                Walk();
            }
        });
    }

    private void Walk()
    {
        if (CurrentState is null || (TutorialManager.I.CurrentTutorial is { } current && current.Step != Step))
        {
            return;
        }

        // A node that is entered may itself end the tutorial, which takes the cursor away.
        while (CurrentState?.Validate() is { } machine)
        {
            CurrentState = machine;
            if (machine.Next())
            {
                TutorialManager.I.FinishTutorial(this, isSetNext: true, isSendFinsh: true);
            }
        }

        CurrentState?.OnUpdate();
    }
}
