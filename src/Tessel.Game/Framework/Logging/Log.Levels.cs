/*
 * Gives Log a family of static methods for each of six levels, Fatal to Trace, which send their
 * messages to Root.ProcessLog. The number of arguments picks the overload, which packs the format
 * and the typed arguments into a LogArgs struct; the text is made later, when GetText is called.
 * Where a level's symbol is missing, the arguments are not evaluated either, so they must have no
 * side effects that the program needs. The target is null throughout, so a message about an object
 * has to go through a With method of a LogContext, such as Root.ErrorWith.
 */
using System.Diagnostics;

namespace Vantor.Logging;

// Calls to these vanish unless the build switches their level on: see build/LogSwitches.targets.
partial class Log
{
    /// <summary>
    /// Without arguments GetText returns the string unchanged, so braces are literal here: "{0}" is
    /// logged as "{0}".
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public static void Fatal(string fmt) => Root.ProcessLog(LogLevel.Fatal, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_FATAL")]
    public static void Fatal<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Fatal, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_FATAL")]
    public static void Fatal<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_FATAL")]
    public static void Fatal<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    /// <summary>
    /// Takes four arguments or more; a call with exactly three binds to the overload without a
    /// trail. With 7, 8, 9 and 10 the trail is [10], which Compose puts after the typed three, so
    /// it fills {3}.
    /// </summary>
    [Conditional("VANTOR_LOG_FATAL")]
    public static void Fatal<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Fatal, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The symbol and the LogLevel must name the same level in each method, or one level's build
    /// switch would govern another level's messages.
    /// </summary>
    [Conditional("VANTOR_LOG_ERROR")]
    public static void Error(string fmt) => Root.ProcessLog(LogLevel.Error, new LogArgs(null, fmt));

    /// <summary>
    /// An array passed as arg0 stays one argument, because T0 becomes the array type: for an int[],
    /// "{0}" prints the type name and not the first element.
    /// </summary>
    [Conditional("VANTOR_LOG_ERROR")]
    public static void Error<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Error, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_ERROR")]
    public static void Error<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Error, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_ERROR")]
    public static void Error<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_ERROR")]
    public static void Error<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Error, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// A conditional method must return void and cannot be made into a delegate, so a callback has
    /// to wrap the call in a lambda.
    /// </summary>
    [Conditional("VANTOR_LOG_WARNING")]
    public static void Warning(string fmt) => Root.ProcessLog(LogLevel.Warning, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_WARNING")]
    public static void Warning<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Warning, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_WARNING")]
    public static void Warning<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Warning, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_WARNING")]
    public static void Warning<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_WARNING")]
    public static void Warning<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Warning, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    [Conditional("VANTOR_LOG_INFO")]
    public static void Info(string fmt) => Root.ProcessLog(LogLevel.Info, new LogArgs(null, fmt));

    /// <summary>
    /// A bare null gives T0 no type and does not compile; a null of a known type does, and prints
    /// as empty text.
    /// </summary>
    [Conditional("VANTOR_LOG_INFO")]
    public static void Info<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Info, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_INFO")]
    public static void Info<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Info, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_INFO")]
    public static void Info<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_INFO")]
    public static void Info<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Info, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    [Conditional("VANTOR_LOG_DEBUG")]
    public static void Debug(string fmt) => Root.ProcessLog(LogLevel.Debug, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_DEBUG")]
    public static void Debug<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Debug, new LogArgs<T0>(null, fmt, arg0));

    /// <summary>
    /// Placeholders go by index and not by position: "{1} of {0}" with 5 and 2 gives "2 of 5".
    /// </summary>
    [Conditional("VANTOR_LOG_DEBUG")]
    public static void Debug<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Debug, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_DEBUG")]
    public static void Debug<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_DEBUG")]
    public static void Debug<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Debug, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));

    /// <summary>
    /// The build symbol is not the only setting to look at: Root is created with LogLevel.Debug,
    /// and Level can be changed while the program runs.
    /// </summary>
    [Conditional("VANTOR_LOG_TRACE")]
    public static void Trace(string fmt) => Root.ProcessLog(LogLevel.Trace, new LogArgs(null, fmt));

    [Conditional("VANTOR_LOG_TRACE")]
    public static void Trace<T0>(string fmt, T0 arg0) =>
        Root.ProcessLog(LogLevel.Trace, new LogArgs<T0>(null, fmt, arg0));

    [Conditional("VANTOR_LOG_TRACE")]
    public static void Trace<T0, T1>(string fmt, T0 arg0, T1 arg1) =>
        Root.ProcessLog(LogLevel.Trace, new LogArgs<T0, T1>(null, fmt, arg0, arg1));

    [Conditional("VANTOR_LOG_TRACE")]
    public static void Trace<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2) =>
        Root.ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2));

    [Conditional("VANTOR_LOG_TRACE")]
    public static void Trace<T0, T1, T2>(string fmt, T0 arg0, T1 arg1, T2 arg2, params object?[] trail) =>
        Root.ProcessLog(LogLevel.Trace, new LogArgs<T0, T1, T2>(null, fmt, arg0, arg1, arg2, trail));
}
