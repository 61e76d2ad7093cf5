using Vantor.Logging;

namespace Vantor;

/// <summary>The log context of the singletons.</summary>
public static class SingletonLog
{
    public static readonly LogContext Context = LibraryLogs.Context.CreateContext("singleton", LogForwardMode.Mixed);
}
