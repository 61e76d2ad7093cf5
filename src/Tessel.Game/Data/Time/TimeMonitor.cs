namespace Tessel.Data;

/// <summary>
/// Calls expiry callbacks and keeps countdown labels current, once a second. Removals wait for the end of a tick, so
/// that a callback may add and release monitors.
/// </summary>
public sealed partial class TimeMonitor(TimeManager clock)
{
    private readonly Roster expireMonitors = new();
    private readonly Roster textMonitors = new();

    public bool IsStopTimer { get; private set; }

    public DateTime CurrentTime => clock.CurrentTime;

    public void TimerStop() => IsStopTimer = true;

    public void TimerStart() => IsStopTimer = false;

    public void Update(DateTime currentTime)
    {
        if (IsStopTimer)
        {
            return;
        }

        expireMonitors.Update(currentTime);
        textMonitors.Update(currentTime);
        expireMonitors.FlushRemovals();
        textMonitors.FlushRemovals();
    }

    /// <summary>Calls back when the date is reached, unless <paramref name="obj"/> is gone by then.</summary>
    /// <returns>Null if the date had been reached, and the callback has run, already.</returns>
    public ExpireMonitor? SetExpireMonitor(Node? obj, DateTime expireDate, Action? onExpire)
    {
        if (expireDate <= CurrentTime)
        {
            onExpire?.Invoke();
            return null;
        }

        var monitor = new ExpireMonitor(this, obj, expireDate, onExpire);
        expireMonitors.Add(monitor);
        return monitor;
    }

    public void RemoveExpireMonitor(ExpireMonitor monitor) => expireMonitors.QueueRemoval(monitor);

    /// <summary>Counts down in a label, from now on.</summary>
    public TextMonitor SetTextMonitor(
        RichText text,
        DateTime expireDate,
        Action? onExpireAction = null,
        string? prefix = "",
        string? suffix = "",
        TimeManager.TimeFormat? format = null) => new(this, text, expireDate, onExpireAction, prefix, suffix, format);

    /// <summary>
    /// Counts down in a label as <see cref="SetTextMonitor"/> does, or moves the countdown that the widget already runs
    /// (also one released or run out) to the new date; that one keeps its own label, prefix and suffix.
    /// </summary>
    public TextMonitor CountDown(
        TextMonitor? running,
        RichText text,
        DateTime expireDate,
        Action? onExpireAction = null,
        string? prefix = "",
        string? suffix = "",
        TimeManager.TimeFormat? format = null)
    {
        if (running is null)
        {
            return SetTextMonitor(text, expireDate, onExpireAction, prefix, suffix, format);
        }

        running.UpdateExpire(expireDate, onExpireAction);
        return running;
    }

    public void RemoveTextMonitor(TextMonitor monitor) => textMonitors.QueueRemoval(monitor);

    private sealed class Roster
    {
        private readonly List<Entry> entries = new(10);
        private readonly List<Entry> removals = [];

        public void Add(Entry entry) => entries.Add(entry);

        public void QueueRemoval(Entry entry) => removals.Add(entry);

        public void Update(DateTime now)
        {
            // What a callback adds waits for the next tick.
            var count = entries.Count;
            for (var i = 0; i < count; i++)
            {
                entries[i].Update(now);
            }
        }

        public void FlushRemovals()
        {
            removals.ForEach(entry => entries.Remove(entry));
            removals.Clear();
        }
    }
}
