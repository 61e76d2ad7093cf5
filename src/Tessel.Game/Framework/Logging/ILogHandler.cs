namespace Vantor.Logging;

/// <summary>Receives the messages that its context accepts, down to its own level.</summary>
public interface ILogHandler
{
    LogLevel Level { get; }

    void HandleLog(LogContext context, string tag, LogLevel level, string log, Params prms);
}

/// <summary>A handler that also wants the object that a message is about.</summary>
public interface IContextualLogHandler
{
    void HandleLog(LogContext context, string tag, LogLevel level, object? target, string log, Params prms);
}

public static class ILogHandlerExtensions
{
    public static MainThreadLogHandler MainThread(this ILogHandler handler) => new(handler);
}
