/*
 * Holds the one root context and forwards the static calls to it, so a level, handler or parameter
 * set here is set on Root. Root is built once, on static initialisation, with a console handler
 * already attached.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vantor.Logging;

/// <summary>The root of the log tree, which writes to the runtime's console.</summary>
public static partial class Log
{
    public static LogContext Root { get; } = CreateRoot();

    public static LogLevel Level
    {
        get => Root.Level;
        set => Root.Level = value;
    }

    public static LogContext CreateContext(string tag, LogForwardMode forwardMode) =>
        Root.CreateContext(tag, forwardMode);

    public static void AddHandler(ILogHandler handler) => Root.AddHandler(handler);

    public static void RemoveHandler(ILogHandler handler) => Root.RemoveHandler(handler);

    public static void ClearHandlers() => Root.ClearHandlers();

    /// <summary>
    /// Without the symbol the call goes and obj is not evaluated.
    /// </summary>
    [Conditional("VANTOR_LOG_PARAM")]
    public static void AddParam(string key, object? obj) => Root.Params[key] = obj;

    /// <summary>
    /// Stored apart from the lasting parameters; RemoveParam works on those alone.
    /// </summary>
    [Conditional("VANTOR_LOG_PARAM")]
    public static void AddParamOnce(string key, object? obj) => Root.TempParams[key] = obj;

    [Conditional("VANTOR_LOG_PARAM")]
    public static void RemoveParam(string key) => Root.Params.Remove(key);

    /// <summary>Writes an ordinary console line whatever the level, past all contexts and handlers.</summary>
    public static void PutLog(string tag, LogLevel level, string log) => RuntimeLog.Info($"[{tag}:{level}] {log}");

    /// <summary>
    /// With no arguments the format is returned as it is, because string.Format would still parse
    /// its braces and throw on text such as "{x}".
    /// </summary>
    public static string FormatLog(string fmt, object?[] args) =>
        args.Length == 0 ? fmt : string.Format(CultureInfo.InvariantCulture, fmt, args);

    private static LogContext CreateRoot()
    {
        var root = new LogContext(null, "", LogLevel.Debug, LogForwardMode.Mixed);
        // Attached before Root gets its value, so the first message already has a handler.
        root.AddHandler(new LogHandler(new PlainTextLogFormatter(false), new EngineDebugLogWriter()));
        return root;
    }
}
