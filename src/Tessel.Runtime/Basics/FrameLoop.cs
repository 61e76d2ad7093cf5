namespace Tessel.Runtime;

/// <summary>Runs frames. Whoever hosts the game calls <see cref="Step"/>; facilities plug into its phases.</summary>
public static class FrameLoop
{
    private static readonly List<Action>[] Work = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static float fixedDebt;

    /// <summary>Raised by <see cref="Reset"/> once the scene tree is gone, for whoever keeps static state.</summary>
    public static event Action? Resetting;

    /// <summary>Adds work to every frame for the rest of the process; meant for static constructors.</summary>
    public static void Register(FramePhase phase, Action action) => Work[(int)phase].Add(action);

    /// <summary>When the frame under way began, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    internal static long BeganAt { get; private set; }

    public static void Step(float seconds = 1f / 30f)
    {
        BeganAt = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance(seconds);
        Input.BeginFrame();
        BackgroundWork.Deliver();
        Run(FramePhase.Input);
        for (fixedDebt += Clock.DeltaTime; fixedDebt >= Clock.FixedStep; fixedDebt -= Clock.FixedStep)
        {
            Run(FramePhase.Fixed);
        }

        HookScheduler.RunFirstFrames();
        HookScheduler.RunFrame();
        RoutineRunner.Resume();
        Run(FramePhase.Tweens);
        Run(FramePhase.Animators);

        // What came to life during this frame is set up before it is first drawn.
        HookScheduler.RunFirstFrames();
        HookScheduler.RunAfterFrame();
        Run(FramePhase.AfterUpdate);
        Run(FramePhase.Particles);
        Run(FramePhase.Layout);
        Run(FramePhase.Cameras);
        RoutineRunner.ResumeEndOfFrame();
        Entity.DestroyDoomed();
    }

    /// <summary>
    /// Destroys everything and returns the runtime to its first state, so that tests can share a process.
    /// </summary>
    public static void Reset()
    {
        Stage.Clear();
        Entity.DestroyDoomed();
        RoutineRunner.Reset();
        Resetting?.Invoke();
        BackgroundWork.Reset();
        Input.Reset();
        Display.Reset();
        Clock.Reset();
        WallClock.Reset();
        RuntimeLog.Reset();
        fixedDebt = 0f;
    }

    private static void Run(FramePhase phase)
    {
        var actions = Work[(int)phase];
        for (var i = 0; i < actions.Count; i++)
        {
            RuntimeLog.Guard(actions[i]);
        }
    }
}
