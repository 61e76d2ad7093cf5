using System.Collections.Concurrent;
using System.Globalization;
using Tessel.Desktop;

namespace Tessel.Driver;

/// <summary>
/// One life of the game under the driver: its stepped time, its server and the errors that it has logged.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    public const int FramesPerSecond = 30;
    public const int PatienceInFrames = 60 * FramesPerSecond;

    private static readonly TimeZoneInfo Zone =
        TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");

    private static readonly DateTimeOffset FirstLaunch = new(2026, 6, 1, 12, 0, 0, Zone.BaseUtcOffset);

    private readonly ConcurrentQueue<LogRecord> errors = new();
    private readonly List<string> expectedErrors = [];
    private readonly IDisposable folderLock;
    private readonly string clockFile;
    private readonly Lock clockGate = new();
    private int checkedKinds;

    /// <summary>
    /// Whether a kind of draw that the warm-up lacks fails the script. Random play turns it off: it meets window
    /// shapes, and so sizes of pictures drawn to, that no scripted journey does, and it looks for faults of play.
    /// </summary>
    public bool ChecksWarmDraws { get; set; } = true;

    public Playthrough(string dataFolder)
    {
        // As in the game, settings that are refused leave the data folder as it was.
        var settings = new LaunchOptions { DataFolder = dataFolder }.LoadSettings();
        folderLock = DataFolderLock.Take(dataFolder);
        clockFile = Path.Combine(dataFolder, "driver-clock.txt");
        Desktop = new() { ClipboardFile = Path.Combine(dataFolder, "driver-clipboard.txt") };
        WallClock.Zone = Zone;
        var (start, serverOffset) = ReadClocks();
        WallClock.Source = new SteppedTime(start);
        Chance.Seed(1);

        GameLauncher.Prepare(settings, dataFolder);
        Server = new DrivenServer(GameLauncher.ServerOptionsFor(settings, dataFolder)) { ClockOffset = serverOffset };
        GameSettings.Current = Server.Running is { } running
            ? settings.Using(running)
            : settings with { LocalServerRefusal = Server.Refusal };
        AppHost.Desktop = Desktop;
        RuntimeLog.ConsoleEnabled = false;
        RuntimeLog.Logged += record =>
        {
            if (record.Kind >= LogKind.Missing)
            {
                errors.Enqueue(record);
            }
        };
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public DrivenServer Server { get; }

    public RecordingDesktop Desktop { get; }

    public FrameMeter Meter { get; } = new();

    public bool IsLaunched { get; private set; }

    /// <summary>
    /// Notes a launch about to begin. A process boots the game once: a second boot would put a second set of managers
    /// beside the first, which go on with the frames.
    /// </summary>
    public void BeginLaunch()
    {
        if (IsLaunched)
        {
            throw new ScriptFailure("The game is running; kill or quit it first.");
        }

        IsLaunched = true;
    }

    /// <summary>Steps frames, each after real I/O has come to rest.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Settle();
            Meter.Run(1f / FramesPerSecond);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void StepUntil(Func<bool> condition, string failure, int patience = PatienceInFrames)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Step(frames < patience ? 1 : throw new ScriptFailure($"{failure} after {patience / FramesPerSecond} s."));
        }
    }

    /// <summary>Waits for all background work but that of requests which were made to hang.</summary>
    public void Settle()
    {
        var poll = TimeSpan.FromMilliseconds(5);
        var waited = TimeSpan.Zero;
        while (BackgroundWork.PendingCount > Server.Faults.HangingCount)
        {
            BackgroundWork.WaitUntilIdle(poll, Server.Faults.HangingCount);
            waited += poll;
            if (waited > TimeSpan.FromMinutes(2))
            {
                throw new ScriptFailure($"{BackgroundWork.PendingCount} background job(s) never ended.");
            }
        }
    }

    /// <summary>From now on, errors that contain this text are ones the script provokes.</summary>
    public void Expect(string error) => expectedErrors.Add(error);

    public void FinishCommand()
    {
        SaveClock();
        ThrowOnErrors();
    }

    /// <summary>The next launch goes on from here, as if the game had only been closed for a moment.</summary>
    /// <remarks>A kill saves it from the server's thread, while a command may be saving it from the game's.</remarks>
    public void SaveClock()
    {
        lock (clockGate)
        {
            File.WriteAllLines(clockFile, [$"{WallClock.Source.GetUtcNow():O}", $"{Server.ClockOffset:c}"]);
        }
    }

    public void Dispose()
    {
        Server.Stop();
        folderLock.Dispose();
    }

    private (DateTimeOffset Start, TimeSpan ServerOffset) ReadClocks() =>
        File.Exists(clockFile) && File.ReadAllLines(clockFile) is [var time, var serverOffset]
            ? (DateTimeOffset.Parse(time, CultureInfo.InvariantCulture).AddSeconds(5),
                TimeSpan.Parse(serverOffset, CultureInfo.InvariantCulture))
            : (FirstLaunch, TimeSpan.Zero);

    private void ThrowOnErrors()
    {
        if (ChecksWarmDraws && Graphics.DrawnKindCount != checkedKinds)
        {
            checkedKinds = Graphics.DrawnKindCount;
            var missing = Graphics.DrawnKinds.Except(Rendering.WarmDraws.Kinds).ToList();
            if (missing.Count > 0)
            {
                Console.WriteLine(string.Concat(missing.Select(kind => $"        \"{kind}\",\n")));
                throw new ScriptFailure(
                    $"The game drew {missing.Count} kind(s) of draw that its warm-up lacks: add the lines above to "
                    + "src/Tessel.Game/UI/Rendering/WarmDraws.cs.");
            }
        }

        while (errors.TryDequeue(out var error))
        {
            if (!expectedErrors.Exists(error.Text.Contains))
            {
                errors.Clear();
                Console.WriteLine($"{error.Text}\n{error.Stack}");
                throw new ScriptFailure($"The game logged: {error.Text}");
            }
        }
    }
}
