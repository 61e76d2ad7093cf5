namespace Tessel.Runtime.Animation;

/// <summary>
/// Runs a controller on the tree below its node. Further controllers can be attached to the same model, and one of
/// them all drives it at a time. Re-activating the node starts over; disabling the component leaves the pose.
/// </summary>
public sealed class Animator : MotionPlayer
{
    private readonly List<ControllerRun> attached = [];

    [Authored] private MotionController? controller;

    private ControllerRun? main;
    private ControllerRun? driver;
    private Puppet? puppet;

    public MotionController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            main = null;
        }
    }

    /// <summary>The run of the animator's own controller.</summary>
    public ControllerRun Main => main ??= new ControllerRun(controller);

    /// <summary>The run that poses the model: <see cref="Main"/> or an attached one. The others stand still.</summary>
    public ControllerRun Driver
    {
        get => driver ?? Main;
        set
        {
            if (value != Driver)
            {
                driver = value == main ? null : value;
                value.LetGo();
            }
        }
    }

    /// <summary>The state that the model shows.</summary>
    public MotionState State => Driver.State;

    public bool IsInTransition => Driver.IsInTransition;

    public bool HasState(string state) => Main.HasState(state);

    /// <inheritdoc cref="ControllerRun.Play(string, float)"/>
    public void Play(string state, float normalizedTime = 0) => Main.Play(state, normalizedTime);

    public void Play(int hash, float normalizedTime = 0) => Main.Play(hash, normalizedTime);

    public bool GetBool(string parameter) => Main.GetBool(parameter);

    public void SetBool(string parameter, bool value) => Main.SetBool(parameter, value);

    public int GetInt(string parameter) => Main.GetInt(parameter);

    public void SetInt(string parameter, int value) => Main.SetInt(parameter, value);

    public void SetTrigger(string parameter) => Main.SetBool(parameter, true);

    public ControllerRun Attach(MotionController extra)
    {
        attached.Add(new ControllerRun(extra));
        return attached[^1];
    }

    public void Detach(ControllerRun run)
    {
        if (attached.Remove(run) && driver == run)
        {
            Driver = Main;
        }
    }

    private protected override void Step(float seconds) => Driver.Step(seconds, puppet ??= new Puppet(Node));

    private protected override void Rewind()
    {
        main?.Restart();
        attached.ForEach(run => run.Restart());
    }
}
