/*
 * Gives a log context the same six level families as Log, but each message starts at this
 * context's own ProcessLog and not at the root. Each level comes in two forms: the plain one
 * passes a null target, and the With form stores the object that the message is about in
 * LogArgs.Context. Both pack the format and the arguments into a LogArgs struct and leave the
 * formatting to GetText. A change to one overload usually has to be repeated across the levels, in
 * both forms and in Log, because nothing here is shared between them.
 */
using System.Diagnostics;

namespace Vantor.Logging;

// Calls to these vanish unless the build switches their level on: see build/LogSwitches.targets.
partial class LogContext
{
    /// <summary>
    /// When the symbol is missing, the expression before the dot is not evaluated either: in
    /// GetContext().Fatal("x"), GetContext would not run.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void Fatal(string fmt) => ProcessLog(LogLevel.Fatal, new LogArgs(null, fmt));

    /// <summary>
    /// The argument keeps its own type inside LogArgs&lt;T0&gt;; a value type becomes an object for
    /// the formatting only in GetText, when the array for Compose is built.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void Fatal<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Fatal, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_FATAL")]
    public void Fatal<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_FATAL")]
    public void Fatal<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    /// <summary>
    /// An object array given as the only argument after arg2 is taken as the trail itself and not
    /// wrapped: new object[] { "d", "e" } fills {3} and {4}.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void Fatal<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The separate name keeps targets apart from formats. If this were an overload of Fatal, a
    /// call with two strings would bind to Fatal&lt;T0&gt; and take the first one, meant as the
    /// target, for the format.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void FatalWith(object? context, string fmt) => ProcessLog(LogLevel.Fatal, new LogArgs(context, fmt));

    /// <summary>
    /// The context is no format argument, so {0} is arg0: a door, "stuck at {0}" and 3 give the
    /// text "stuck at 3", with the door carried beside it.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void FatalWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_FATAL")]
    public void FatalWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_FATAL")]
    public void FatalWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    /// <summary>
    /// The trail still starts at {3}, since the context takes up no index.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public void FatalWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The overload for text that comes from elsewhere and may hold braces, since the string is not
    /// parsed as a format.
    /// </summary>
    [Conditional("VANTOR_LOG_ERROR")]
    public void Error(string fmt) => ProcessLog(LogLevel.Error, new LogArgs(null, fmt));

    /// <summary>
    /// A placeholder without an argument, such as "{1}" here, throws a FormatException from GetText
    /// and not while LogArgs is built. A wrong format can therefore stay unnoticed for as long as
    /// no handler asks for the text.
    /// </summary>
    [Conditional("VANTOR_LOG_ERROR")]
    public void Error<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Error, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_ERROR")]
    public void Error<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_ERROR")]
    public void Error<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_ERROR")]
    public void Error<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The target comes first and the compiler does not guard the order: as any object is accepted
    /// there, ErrorWith("lost {0}", name) with a string name compiles, with "lost {0}" as the
    /// target and the name as the format.
    /// </summary>
    [Conditional("VANTOR_LOG_ERROR")]
    public void ErrorWith(object? context, string fmt) => ProcessLog(LogLevel.Error, new LogArgs(context, fmt));

    [Conditional("VANTOR_LOG_ERROR")]
    public void ErrorWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_ERROR")]
    public void ErrorWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_ERROR")]
    public void ErrorWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_ERROR")]
    public void ErrorWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// Each level has a symbol of its own, so defining the one for warnings does not by itself keep
    /// the calls for errors.
    /// </summary>
    [Conditional("VANTOR_LOG_WARNING")]
    public void Warning(string fmt) => ProcessLog(LogLevel.Warning, new LogArgs(null, fmt));

    /// <summary>
    /// Format specifiers work as in string.Format, under the invariant culture: "{0:F2}" with 1.5
    /// gives "1.50" on every machine.
    /// </summary>
    [Conditional("VANTOR_LOG_WARNING")]
    public void Warning<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Warning, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_WARNING")]
    public void Warning<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_WARNING")]
    public void Warning<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_WARNING")]
    public void Warning<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// A null context is allowed and gives the same LogArgs as the plain Warning.
    /// </summary>
    [Conditional("VANTOR_LOG_WARNING")]
    public void WarningWith(object? context, string fmt) => ProcessLog(LogLevel.Warning, new LogArgs(context, fmt));

    [Conditional("VANTOR_LOG_WARNING")]
    public void WarningWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_WARNING")]
    public void WarningWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_WARNING")]
    public void WarningWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    /// <summary>
    /// A fourth argument is what selects this overload; with three, WarningWith without a trail is
    /// chosen, and no trail array is made.
    /// </summary>
    [Conditional("VANTOR_LOG_WARNING")]
    public void WarningWith<T0, T1, T2>(
        object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// An interpolated string is built in full before ProcessLog is entered, whatever the handlers
    /// want. The overloads with placeholders put that work off until GetText.
    /// </summary>
    [Conditional("VANTOR_LOG_INFO")]
    public void Info(string fmt) => ProcessLog(LogLevel.Info, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_INFO")]
    public void Info<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Info, new LogArgs<T0>(null, fmt, arg0));

    /// <summary>
    /// An argument that no placeholder names is ignored: "{0}" with 1 and 2 gives "1" and no error.
    /// </summary>
    [Conditional("VANTOR_LOG_INFO")]
    public void Info<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_INFO")]
    public void Info<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_INFO")]
    public void Info<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// EngineDebugLogWriter shows a target only when it is an Entity, as "text (entity)"; other
    /// targets leave its line as it was.
    /// </summary>
    [Conditional("VANTOR_LOG_INFO")]
    public void InfoWith(object? context, string fmt) => ProcessLog(LogLevel.Info, new LogArgs(context, fmt));

    [Conditional("VANTOR_LOG_INFO")]
    public void InfoWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_INFO")]
    public void InfoWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_INFO")]
    public void InfoWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_INFO")]
    public void InfoWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The symbol counts where the call is compiled and not where this class is, so two assemblies
    /// built with different symbols can differ in which debug calls they contain.
    /// </summary>
    [Conditional("VANTOR_LOG_DEBUG")]
    public void Debug(string fmt) => ProcessLog(LogLevel.Debug, new LogArgs(null, fmt));

    /// <summary>
    /// LogArgs holds a reference to an object argument and not its text, so the message shows the
    /// object's state at the time of GetText.
    /// </summary>
    [Conditional("VANTOR_LOG_DEBUG")]
    public void Debug<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Debug, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void Debug<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void Debug<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void Debug<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void DebugWith(object? context, string fmt) => ProcessLog(LogLevel.Debug, new LogArgs(context, fmt));

    /// <summary>
    /// T0 is inferred from the argument after the format; the context is typed as object and plays
    /// no part in it.
    /// </summary>
    [Conditional("VANTOR_LOG_DEBUG")]
    public void DebugWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void DebugWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void DebugWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_DEBUG")]
    public void DebugWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// Costs nothing at run time when its symbol is missing, arguments included, so a costly
    /// expression may stand directly in the call.
    /// </summary>
    [Conditional("VANTOR_LOG_TRACE")]
    public void Trace(string fmt) => ProcessLog(LogLevel.Trace, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_TRACE")]
    public void Trace<T0>(string fmt, T0 arg0) => ProcessLog(LogLevel.Trace, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_TRACE")]
    public void Trace<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_TRACE")]
    public void Trace<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_TRACE")]
    public void Trace<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// Braces are literal here as well, since a context does not count as an argument: "{0}" stays
    /// "{0}".
    /// </summary>
    [Conditional("VANTOR_LOG_TRACE")]
    public void TraceWith(object? context, string fmt) => ProcessLog(LogLevel.Trace, new LogArgs(context, fmt));

    [Conditional("VANTOR_LOG_TRACE")]
    public void TraceWith<T0>(object? context, string fmt, T0 arg0) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0>(context, fmt, arg0));

    [Conditional("VANTOR_LOG_TRACE")]
    public void TraceWith<T0, T1>(object? context, string fmt, T0 arg0, T1 arg1) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1>(context, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_TRACE")]
    public void TraceWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2));

    /// <summary>
    /// Compose joins the typed arguments and the trail into one array: 1, 2, 3 with a trail of [4,
    /// 5] becomes [1, 2, 3, 4, 5], so the last index that can be used is {4}.
    /// </summary>
    [Conditional("VANTOR_LOG_TRACE")]
    public void TraceWith<T0, T1, T2>(object? context, string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(context, fmt, arg0, arg1, arg2, trail));
}
