namespace Tessel.Runtime.Routines;

/// <summary>
/// A resumable piece of work that belongs to a component. Another routine may yield it to wait for its end.
/// </summary>
public sealed class Routine : IWaitable
{
    /// <summary>
    /// Forgives the rounding of summed frame lengths, so that a wait of one second takes thirty frames.
    /// </summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private double wakeTime;
    private int yieldedInFrame;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        Body = body;
        calls.Push(body);
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Body { get; }

    internal bool AwaitsEndOfFrame => !IsDone && awaited == Wait.EndOfFrame;

    /// <summary>Ends it at its current wait; a routine that stops itself runs on to its next.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            owner.Forget(this);
        }
    }

    internal void ResumeIfDue()
    {
        if (IsDone || yieldedInFrame == Clock.Frame)
        {
            return;
        }

        try
        {
            if (!IsWaitOver())
            {
                return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        Advance();
    }

    internal void Advance()
    {
        awaited = null;
        try
        {
            while (!IsDone)
            {
                var current = calls.Peek();
                if (!current.MoveNext())
                {
                    calls.Pop();
                    if (calls.Count == 0)
                    {
                        Finish();
                    }
                }
                else if (current.Current is IEnumerator nested and not CustomWait)
                {
                    calls.Push(nested);
                }
                else
                {
                    Suspend(current.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsWaitOver() => awaited switch
    {
        TimedWait timed => (timed.IsRealTime ? Clock.PreciseRealTime : Clock.PreciseTime) >= wakeTime - Tolerance,
        CustomWait custom => !custom.KeepWaiting,
        IWaitable waitable => waitable.IsDone,
        _ => !AwaitsEndOfFrame,
    };

    private void Suspend(object? wait)
    {
        awaited = wait;
        yieldedInFrame = Clock.Frame;
        if (wait is TimedWait timed)
        {
            wakeTime = (timed.IsRealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + timed.Seconds;
        }
        else if (wait is Routine other)
        {
            other.waiter = this;
        }
    }

    // Whoever waits goes on in the same frame, so that a chain of routines does not lose a frame at every link.
    private void Finish()
    {
        Stop();
        if (waiter?.awaited == this)
        {
            waiter.Advance();
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        RuntimeLog.Exception(exception);
    }
}
