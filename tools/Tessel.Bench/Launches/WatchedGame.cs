using System.Diagnostics;
using Tessel.Desktop;

namespace Tessel.Bench;

/// <summary>
/// The game as <c>./play</c> starts it, in a process of its own, in real time. It finds its own way to Home and names
/// the stages that it reaches on its standard output.
/// </summary>
internal sealed class WatchedGame : IDisposable
{
    public const string ChildFlag = "--game-process";
    public const string FirstFrame = "first frame";
    public const string Title = "title";
    public const string Home = "home";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Stopwatch age = Stopwatch.StartNew();

    public WatchedGame(params string[] options)
    {
        string[] arguments = [typeof(WatchedGame).Assembly.Location, ChildFlag, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // On a machine without a sound device, the sound is still mixed.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "pipewire,pulseaudio,wasapi,coreaudio,dummy");
        ProcessMemory.LimitHeaps(start.Environment);
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    /// <summary>The child's side.</summary>
    public static void Play(string[] options)
    {
        var way = WayHome();
        Desktop.Program.Play(LaunchOptions.Parse(options), () => way.MoveNext());
    }

    /// <summary>Waits for a stage, and gives the seconds since the process was started.</summary>
    public double Reach(string stage)
    {
        using var deadline = new Timer(_ => Process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (Process.StandardOutput.ReadLine() is { } line)
        {
            if (line == stage)
            {
                return age.Elapsed.TotalSeconds;
            }
        }

        throw new HostException($"The game did not get as far as its {stage}.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static IEnumerator WayHome()
    {
        Console.WriteLine(FirstFrame);
        do
        {
            yield return null;
        }
        while (Find("TitleTapArea") is null);

        Console.WriteLine(Title);
        for (var framesAtHome = 0; framesAtHome < Clock.TargetFrameRate;)
        {
            framesAtHome = Find("HomePresent") is null ? 0 : framesAtHome + 1;
            if (Clock.Frame % 10 == 0
                && (Find("TitleTapArea") ?? Find("AnnouncementClose") ?? Find("ArrowNext")) is { } point)
            {
                Input.FeedPointer(Display.ScreenToWindow(point), down: true);
                Input.FeedPointer(Display.ScreenToWindow(point), down: false);
            }

            yield return null;
        }

        Console.WriteLine(Home);
    }

    private static Vector2? Find(string name) => ScreenSurvey.TapTargets()
        .Where(target => target.Node.Name == name)
        .Select(target => (Vector2?)target.Area.Center)
        .FirstOrDefault();
}
