namespace Vantor.Logging;

/// <summary>Takes messages on any thread and hands them to another handler on the main thread, once a frame.</summary>
public sealed class MainThreadLogHandler : ILogHandler
{
    private readonly List<Action> m_Buffer = [];
    private readonly ILogHandler m_Inner;

    /// <summary>Call this on the main thread: it may have to create the dispatcher.</summary>
    public MainThreadLogHandler(ILogHandler inner)
    {
        m_Inner = inner;
        MainThreadDispatcher.AddTarget(this);
    }

    public LogLevel Level => m_Inner.Level;

    public void HandleLog(LogContext context, string tag, LogLevel level, string log, Params prms)
    {
        // The context refills its parameter object for the next message, long before this one is written.
        var snapshot = prms.Snapshot();
        lock (m_Buffer)
        {
            m_Buffer.Add(() => m_Inner.HandleLog(context, tag, level, log, snapshot));
        }
    }

    public void Dispatch()
    {
        Action[] deliveries;
        lock (m_Buffer)
        {
            deliveries = [.. m_Buffer];
            m_Buffer.Clear();
        }

        // Outside the lock: a handler that logs would otherwise take the root's lock in the opposite order.
        foreach (var deliver in deliveries)
        {
            deliver();
        }
    }
}
