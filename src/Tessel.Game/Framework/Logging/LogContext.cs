/*
 * Carries each message from the context where it starts up the chain of parents, offering it to
 * the handlers of each context on the way that accepts its level. ProcessLog does the walk, and
 * Deliver serves the handlers of one context. The whole walk holds one lock on the root, so
 * messages from different threads pass through the handlers one at a time. Handlers further up
 * still receive the tag of the starting context.
 */
using System.Diagnostics;

namespace Vantor.Logging;

public interface IHasTag
{
    string Tag { get; }
}

/// <summary>
/// A node in the tree of logs. A message walks from the context where it starts towards the root, for as long as
/// the levels and forward modes let it. Messages may start on any thread; set handlers and parameters up beforehand.
/// </summary>
public sealed partial class LogContext(LogContext? parent, string tag, LogLevel level, LogForwardMode forwardMode)
    : IHasTag
{
    private readonly List<ILogHandler> m_LogHandlers = [];
    /// <summary>
    /// Refilled for each context that has a willing handler, so a handler that needs the parameters
    /// after its call returns must take a snapshot.
    /// </summary>
    private readonly Params m_FinalParams = new();

    public LogContext? Parent { get; } = parent;

    public string Tag { get; } = tag;

    public LogLevel Level { get; set; } = level;

    public LogForwardMode ForwardMode { get; set; } = forwardMode;

    public Dictionary<string, object?> Params { get; } = [];

    /// <summary>Parameters for the next message that starts here only.</summary>
    public Dictionary<string, object?> TempParams { get; } = [];

    public LogContext CreateContext(string tag, LogForwardMode forwardMode) =>
        new(this, tag, LogLevel.All, forwardMode);

    public void AddHandler(ILogHandler handler) => m_LogHandlers.Add(handler);

    public void RemoveHandler(ILogHandler handler) => m_LogHandlers.Remove(handler);

    public void ClearHandlers() => m_LogHandlers.Clear();

    /// <summary>
    /// Where the calling code lacks this symbol, the call is compiled out together with the
    /// evaluation of its arguments.
    /// </summary>
    [Conditional("VANTOR_LOG_PARAM")]
    public void AddParam(string key, object? obj) => Params[key] = obj;

    [Conditional("VANTOR_LOG_PARAM")]
    public void AddParamOnce(string key, object? obj) => TempParams[key] = obj;

    [Conditional("VANTOR_LOG_PARAM")]
    public void RemoveParam(string key) => Params.Remove(key);

    public void ProcessLog<TArgs>(LogLevel level, TArgs log)
        where TArgs : struct, ILogArgs
    {
        lock (Log.Root)
        {
            for (var context = this; context is not null; context = context.Parent)
            {
                // An Error (200) passes a Warning context (300), but an Info (400) does not; that
                // Info still climbs in All mode and stops in Mixed.
                var accepted = level <= context.Level;
                if (accepted)
                {
                    Deliver(context, level, ref log);
                }

                if (context.ForwardMode != LogForwardMode.All &&
                    !(accepted && context.ForwardMode == LogForwardMode.Mixed))
                {
                    break;
                }
            }

            // Cleared even if no handler took the message, so that these parameters cannot turn up
            // on a later one.
            TempParams.Clear();
        }
    }

    private void Deliver<TArgs>(LogContext context, LogLevel level, ref TArgs log)
        where TArgs : struct, ILogArgs
    {
        var captured = false;
        foreach (var handler in context.m_LogHandlers)
        {
            if (handler.Level < level)
            {
                continue;
            }

            // Waiting for the first willing handler spares the capture when none wants the
            // message; the later handlers of this context share the result.
            if (!captured)
            {
                m_FinalParams.Capture(context);
                captured = true;
            }

            if (handler is IContextualLogHandler contextual)
            {
                contextual.HandleLog(context, Tag, level, log.Context, log.GetText(), m_FinalParams);
            }
            else
            {
                handler.HandleLog(context, Tag, level, log.GetText(), m_FinalParams);
            }
        }
    }
}
