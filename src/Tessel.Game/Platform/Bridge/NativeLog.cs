using Vantor.Logging;

namespace VantorNative;

/// <summary>The log context that is reserved for the bridge.</summary>
public static class NativeLog
{
    public static readonly LogContext Context =
        LibraryLogs.Context.CreateContext("vantor-native", LogForwardMode.Mixed);
}
