namespace Tessel.Runtime;

public enum LogKind
{
    Info,
    Warning,

    /// <summary>A sprite, glyph, sound or template was asked for and does not exist.</summary>
    Missing,
    Error,
    Assert,
    Exception,
}

public readonly record struct LogRecord(string Text, string Stack, LogKind Kind);

/// <summary>Where everything that goes wrong ends up. May be called from any thread.</summary>
public static class RuntimeLog
{
    [ThreadStatic] private static bool raising;

    /// <summary>Raised on the thread that logged, whether or not the console is enabled.</summary>
    public static event Action<LogRecord>? Logged;

    public static bool ConsoleEnabled { get; set; } = true;

    public static void Info(string text) => Write(new LogRecord(text, "", LogKind.Info));

    public static void Warning(string text) => Write(new LogRecord(text, "", LogKind.Warning));

    public static void Missing(string what, string name) =>
        Write(new LogRecord($"Missing {what}: {name}", Environment.StackTrace, LogKind.Missing));

    public static void Error(string text) => Write(new LogRecord(text, Environment.StackTrace, LogKind.Error));

    public static void Exception(Exception exception)
    {
        var cause = exception.GetBaseException();
        Write(new LogRecord($"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? "", LogKind.Exception));
    }

    /// <summary>Runs each of the callbacks so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            Guard(callback, static call => call());
        }
    }

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogRecord record)
    {
        if (ConsoleEnabled)
        {
            Console.Error.WriteLine($"[{record.Kind}] {record.Text}\n{record.Stack}".TrimEnd());
        }

        // A listener that fails or logs must not feed itself.
        if (raising)
        {
            return;
        }

        raising = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            Guard(record, listener);
        }

        raising = false;
    }

    internal static void Reset() => (Logged, ConsoleEnabled) = (null, true);
}
