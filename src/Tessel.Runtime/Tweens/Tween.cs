namespace Tessel.Runtime.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is paused or handed to a
/// <see cref="TweenChain"/>, and reads its start value only when it begins. <see cref="TweenOptions"/> configures it; a
/// routine can wait for it.
/// </summary>
public abstract partial class Tween : IWaitable
{
    // Frame times do not add up exactly: six steps of 1/30 s must end a tween of 0.2 s.
    private const double Tolerance = 1e-5;

    private double elapsed;
    private int pass;
    private bool hasBegun;
    private bool isEnding;

    private protected Tween() => TweenRunner.Add(this);

    /// <summary>False once the tween has completed, been killed or lost its target.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !isEnding && !IsPaused;

    public bool IsDone => !IsAlive;

    /// <summary>Seconds from the start to the end, with the delay and all loops.</summary>
    public float Length => (float)(Delay + Span);

    internal object? Id { get; set; }

    internal Entity? Owner { get; set; }

    internal Easing Easing { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsRelative { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Whether a chain, and not the runner, moves it.</summary>
    internal bool IsChained { get; set; }

    internal Action? Begun { get; set; }

    internal Action? Stepped { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>Seconds of all passes together.</summary>
    internal double Span => PassLength <= 0 ? 0 : Loops < 0 ? double.PositiveInfinity : PassLength * Loops;

    internal virtual bool IsOrphaned => Owner is not null && !Owner.IsAlive();

    private protected abstract double PassLength { get; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Kill()
    {
        if (IsAlive)
        {
            Retire(announce: !IsOrphaned);
        }
    }

    /// <summary>
    /// Jumps to the end and runs the completion before returning. A chain skips the calls that it has not reached, and
    /// the callbacks of the tweens inside it. An endless tween stops at the end of its present pass.
    /// </summary>
    public void Complete()
    {
        if (!isEnding)
        {
            Run(double.PositiveInfinity, withCues: false);
        }
    }

    internal void Step(float seconds)
    {
        if (!IsPaused)
        {
            elapsed += seconds;
        }

        if (IsOrphaned)
        {
            Retire(announce: false);
        }
        else if (!IsPaused && elapsed + Tolerance >= Delay)
        {
            Run(Math.Max(0, elapsed - Delay), withCues: true);
        }
    }

    /// <summary>
    /// Shows the state at a time counted from the end of the delay; a negative one is before the start.
    /// </summary>
    internal void Seek(double time, bool withCues, int outerRepeats)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            RuntimeLog.Guard(withCues ? Begun : null);
            Begin();
        }

        var (wanted, within) = Locate(time);
        while (pass != wanted && IsAlive)
        {
            var forwards = wanted > pass;
            ShowPass(forwards ? PassLength : 0, withCues, outerRepeats);
            pass += forwards ? 1 : -1;
            if (LoopMode != LoopMode.BackAndForth)
            {
                ShowPass(forwards ? -1 : PassLength, withCues: false, outerRepeats);
            }
        }

        ShowPass(within, withCues, outerRepeats);
        RuntimeLog.Guard(withCues && IsAlive ? Stepped : null);
    }

    internal bool EndsBy(double time) => Reached(time, Span);

    internal virtual void Retire(bool announce)
    {
        IsAlive = false;
        RuntimeLog.Guard(announce ? Killed : null);
    }

    private protected static bool Reached(double time, double mark) => time + Tolerance >= mark;

    private protected virtual void Begin()
    {
    }

    /// <param name="repeats">How many times the whole change has been made already, in incremental loops.</param>
    private protected abstract void Show(double time, bool withCues, int repeats);

    private void Run(double time, bool withCues)
    {
        if (!IsAlive)
        {
            return;
        }

        if (IsOrphaned)
        {
            Retire(announce: false);
            return;
        }

        try
        {
            Seek(time, withCues, 0);
        }
        catch (Exception exception)
        {
            RuntimeLog.Exception(exception);
            Kill();
        }

        if (IsAlive && !isEnding && EndsBy(time))
        {
            isEnding = true;
            RuntimeLog.Guard(withCues ? null : Stepped);
            RuntimeLog.Guard(Completed);
            if (IsAlive)
            {
                Retire(announce: true);
            }
        }
    }

    private (int Pass, double Within) Locate(double time)
    {
        if (time < 0)
        {
            return (0, -1);
        }

        if (EndsBy(time))
        {
            return (Loops < 0 || PassLength <= 0 ? pass : Loops - 1, PassLength);
        }

        var index = (int)(time / PassLength);
        return (index, index == 0 ? time : time - index * PassLength);
    }

    private void ShowPass(double within, bool withCues, int outerRepeats)
    {
        if (IsAlive)
        {
            var backwards = LoopMode == LoopMode.BackAndForth && pass % 2 == 1;
            var repeats = LoopMode == LoopMode.Incremental ? outerRepeats * Math.Max(1, Loops) + pass : outerRepeats;
            Show(backwards ? PassLength - within : within, withCues, repeats);
        }
    }
}
