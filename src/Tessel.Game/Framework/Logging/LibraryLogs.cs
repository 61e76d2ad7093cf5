namespace Vantor.Logging;

/// <summary>The parent of all the library's own log contexts.</summary>
public static class LibraryLogs
{
    public static readonly LogContext Context = Log.CreateContext("libs", LogForwardMode.Mixed);
}
