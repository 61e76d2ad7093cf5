/*
 * Formats a message and passes the text to the writer, choosing the call by the writer's type: a
 * contextual writer also receives the target object, any other just the level and the text.
 */
namespace Vantor.Logging;

/// <summary>Joins a formatter and a writer.</summary>
public sealed class LogHandler(ILogFormatter formatter, ILogWriter writer) : IContextualLogHandler, ILogHandler
{
    public LogLevel Level { get; set; } = LogLevel.All;

    public void HandleLog(LogContext context, string tag, LogLevel level, object? target, string log, Params prms)
    {
        if (writer is IContextualLogWriter contextual)
        {
            contextual.Write(level, target, formatter.Format(context, tag, level, log, prms));
        }
        else
        {
            // The target is dropped here, as the plain call cannot carry it.
            HandleLog(context, tag, level, log, prms);
        }
    }

    public void HandleLog(LogContext context, string tag, LogLevel level, string log, Params prms) =>
        writer.Write(level, formatter.Format(context, tag, level, log, prms));
}
