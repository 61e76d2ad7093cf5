/*
 * Tests log contexts, their forwarding to a parent, queued writing and the link to the runtime
 * log. The two symbols decide which conditional log calls get compiled here, and C# requires them
 * ahead of other code. Messages go through a context to its handlers, and the test class is the
 * writer, collecting each finished line in lines.
 */
#define VANTOR_LOG_WARNING
#define VANTOR_LOG_PARAM
using Vantor.Logging;

namespace Tessel.Game.Tests.Framework;

public sealed class LoggingTests : RuntimeTest, ILogWriter
{
    private readonly List<string> lines = [];
    private readonly LogContext parent = new(null, "parent", LogLevel.All, LogForwardMode.Single);

    /// <summary>
    /// Each read creates a new handler, so child and parent get separate ones that write to the
    /// same list.
    /// </summary>
    private LogHandler Handler => new(new PlainTextLogFormatter(false), this);

    /// <summary>
    /// Mixed delivers to child and parent, but nothing once the child's level rejects the warning;
    /// All still delivers one line in that case.
    /// </summary>
    [Theory]
    [InlineData(LogForwardMode.Single, LogLevel.All, 1)]
    [InlineData(LogForwardMode.Mixed, LogLevel.All, 2)]
    [InlineData(LogForwardMode.Mixed, LogLevel.Error, 0)]
    [InlineData(LogForwardMode.All, LogLevel.Error, 1)]
    public void LevelAndModeDecideHowFarAMessageGoes(LogForwardMode mode, LogLevel level, int deliveries)
    {
        var child = new LogContext(parent, "child", level, mode);
        child.AddHandler(Handler);
        // Accepts errors only, so it must never add a line for the warning.
        child.AddHandler(new LogHandler(new PlainTextLogFormatter(false), this) { Level = LogLevel.Error });
        parent.AddHandler(Handler);

        child.Warning("{unformatted}");
        child.Fatal("This call is not compiled: its switch is off.");

        Assert.Equal(Enumerable.Repeat("[Warning:child] {unformatted}", deliveries), lines);
    }

    [Fact]
    public void QueuedLinesKeepTheirArgumentsAndNearestParametersUntilTheNextFrame()
    {
        var child = parent.CreateContext("child", LogForwardMode.Single);
        child.AddHandler(Handler.MainThread());
        parent.AddParam("key", "far");
        // Overrides the parent's "far" for one message; the second line therefore falls back to
        // "far".
        child.AddParamOnce("key", "near");

        child.Warning("{0} {1} {2} {3}", 1, "two", 3.5, "trail");
        child.Warning("second");
        Assert.Empty(lines);
        Step();

        Assert.Equal(["[Warning:child] 1 two 3.5 trail\nkey = near\n", "[Warning:child] second\nkey = far\n"], lines);
        // Keeps the context reachable until its queued lines are written, so a garbage collection
        // during the step cannot take it.
        GC.KeepAlive(child);
    }

    [Fact]
    public void TheLibraryContextsReachTheRuntimeLogDownToDebug()
    {
        RuntimeLog.Logged += record => lines.Add($"{record.Kind} {record.Text}");
        foreach (var level in new[] { LogLevel.Fatal, LogLevel.Warning, LogLevel.Debug, LogLevel.Trace })
        {
            // Called directly, so levels whose switches are off in this class get through as well.
            // Trace leaves no record.
            LibraryLogs.Context.ProcessLog(level, new LogArgs(null, "x"));
        }

        Log.PutLog("libs", LogLevel.Error, "x");

        Assert.Equal(
            ["Error [Fatal:libs] x", "Warning [Warning:libs] x", "Info [Debug:libs] x", "Info [libs:Error] x"],
            lines);
        // Only the fatal message counts as an error; PutLog sends even LogLevel.Error as Info.
        Assert.Single(TakeErrors());
    }

    void ILogWriter.Write(LogLevel level, string log) => lines.Add(log);
}
