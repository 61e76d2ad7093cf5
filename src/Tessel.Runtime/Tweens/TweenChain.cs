/*
 * Plays tweens, waits and calls on one clock. The adding methods fill a list of entries ordered by
 * start and push out the end, which is the length of one pass. During play the base class calls
 * Show with a time: one at or after the playhead takes the entries in order through Advance, an
 * earlier one takes them in reverse through Rewind. Two flags on each entry record how far it has
 * come, so a call is made once on the way forwards and again only after a rewind.
 */
namespace Tessel.Runtime.Tweens;

/// <summary>
/// A timeline of tweens, waits and calls that plays as one tween. What is added to it gives up its own clock and id.
/// </summary>
public sealed class TweenChain : Tween
{
    private readonly List<Entry> entries = [];
    private double end;
    private double latestStart;
    private double playhead = -1;

    internal TweenChain() => Easing = Easing.Linear;

    /// <summary>A chain is also orphaned when there is still something to move, but all its targets are gone.</summary>
    internal override bool IsOrphaned => base.IsOrphaned || HasLostItsTargets();

    private protected override double PassLength => end;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenChain Then(Tween tween)
    {
        latestStart = end;
        return Place(end, tween);
    }

    /// <summary>Adds a tween that starts together with the latest <see cref="Then"/>, wait or call.</summary>
    public TweenChain With(Tween tween) => Place(latestStart, tween);

    /// <summary>Adds a tween at a time counted from the chain's start.</summary>
    public TweenChain At(float seconds, Tween tween) => Place(seconds, tween);

    public TweenChain Wait(float seconds)
    {
        latestStart = end;
        end += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public TweenChain Call(Action action)
    {
        latestStart = end;
        return Add(new Entry(end, null, action));
    }

    public TweenChain CallAt(float seconds, Action action) => Add(new Entry(seconds, null, action));

    internal override void Retire(bool announce)
    {
        base.Retire(announce);
        foreach (var entry in entries)
        {
            if (entry.Tween is { IsAlive: true } tween)
            {
                tween.Retire(announce && !tween.IsOrphaned);
            }
        }
    }

    private protected override void Show(double time, bool withCues, int repeats)
    {
        // Easing bends the chain's clock, not its tweens: if the ease gives 0.1 at a quarter,
        // second 1 of 4 shows 0.4. An ease that swings back lowers the time and so causes a
        // rewind.
        if (Easing is not (Easing.Linear or Easing.Default) && time > 0 && time < end && double.IsFinite(end))
        {
            time = Math.Max(0, end * Easing.At((float)(time / end)));
        }

        var forwards = time >= playhead;
        playhead = time;
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            if (forwards)
            {
                Advance(entries[i], time, withCues, repeats);
            }
            else
            {
                Rewind(entries[^(i + 1)], time, repeats);
            }
        }
    }

    private static void Advance(Entry entry, double time, bool withCues, int repeats)
    {
        if (entry.IsPassed || !Reached(time, entry.Start))
        {
            return;
        }

        entry.IsEntered = true;
        if (entry.Tween is not { } tween)
        {
            entry.IsPassed = true;
            RuntimeLog.Guard(withCues ? entry.Call : null);
        }
        else if (tween.IsAlive && !tween.IsOrphaned)
        {
            // An entry added after an endless tween starts at infinity, and infinity minus
            // infinity is NaN, so an infinite time is passed on as it is.
            var own = double.IsFinite(time) ? Math.Max(0, time - entry.Start) : time;
            entry.IsPassed = tween.EndsBy(own);
            tween.Seek(own, withCues, repeats);
            // The chain runs the completion itself and leaves the tween alive, so that a loop can
            // play it again.
            RuntimeLog.Guard(entry.IsPassed && withCues && tween.IsAlive ? tween.Completed : null);
        }
    }

    private static void Rewind(Entry entry, double time, int repeats)
    {
        if (!entry.IsEntered || time > entry.End)
        {
            return;
        }

        entry.IsPassed = false;
        // At or before its start the entry counts as not entered, and its tween is sought at -1,
        // which shows the state before it began.
        entry.IsEntered = time > entry.Start;
        if (entry.Tween is { IsAlive: true, IsOrphaned: false } tween)
        {
            tween.Seek(entry.IsEntered ? time - entry.Start : -1, withCues: false, repeats);
        }
    }

    private TweenChain Place(double start, Tween tween)
    {
        tween.IsChained = true;
        // Start and end are fixed here, so delay and loops must be set before adding. A tween of 2
        // s delayed by 0.5 and placed at 3 runs from 3.5 to 5.5.
        return Add(new Entry(start + tween.Delay, tween, null));
    }

    private TweenChain Add(Entry entry)
    {
        // Entries with the same start stay in the order they were added, so going forwards the
        // later one writes last.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        end = Math.Max(end, entry.End);
        return this;
    }

    private bool HasLostItsTargets()
    {
        var hasWorkLeft = false;
        foreach (var entry in entries)
        {
            if (entry.Tween is { IsOrphaned: true })
            {
                // A looping chain will need even a passed tween again, so it still counts as work
                // left.
                hasWorkLeft |= !entry.IsPassed || Loops != 1;
            }
            else if (entry.Tween is TweenChain or { Owner: not null })
            {
                return false;
            }
        }

        return hasWorkLeft;
    }

    private sealed record Entry(double Start, Tween? Tween, Action? Call)
    {
        public double End { get; } = Start + (Tween?.Span ?? 0);

        public bool IsEntered { get; set; }

        public bool IsPassed { get; set; }
    }
}
