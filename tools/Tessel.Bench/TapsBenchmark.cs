using System.Diagnostics;
using System.Globalization;

namespace Tessel.Bench;

/// <summary>
/// Times the frames of taps on a screen of many buttons, with no display: a tap on a button, a tap pressed on a
/// cover for a wait over the buttons that goes before the release, as a blocker or the dim of a closing dialog can, one
/// let go on the cover that goes after the release, and one pressed on a button that the cover comes over before the
/// release and goes after it, and the second of two taps at one place beside a dialog that the first closes. Each is its
/// press, its release and four frames after them, less as many idle frames; and the frames while a tap let go on a
/// cover waits for it to go, each less one under the cover alone. With a folder that
/// holds another build's runtime, a copy of this bench on that runtime runs in turns with this one, so that a busy
/// machine slows both alike.
/// </summary>
internal static class TapsBenchmark
{
    public const string ChildFlag = "taps-alone";

    private const int Turns = 6;
    private const int WarmUpTaps = 100;
    private const int Taps = 400;
    private const int FramesAfter = 4;
    private const int FramesHeld = 10;
    private static readonly int[] ButtonCounts = [100, 1_000, 10_000];

    public static void Run(string[] others)
    {
        var bench = Path.Combine(AppContext.BaseDirectory, "Tessel.Bench.dll");
        var builds = others.Select(other => (Name: other, Bench: CopyOnRuntime(other)))
            .Prepend((Name: "this build", Bench: bench)).ToList();
        var rows = builds.Select(_ => new Dictionary<string, List<double>>()).ToList();
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var b = 0; b < builds.Count; b++)
            {
                foreach (var (key, value) in RunChild(builds[b].Bench))
                {
                    (rows[b].TryGetValue(key, out var values) ? values : rows[b][key] = []).Add(value);
                }
            }
        }

        for (var b = 0; b < builds.Count; b++)
        {
            Console.WriteLine($"{builds[b].Name}, median of {Turns} turns:");
            foreach (var (key, values) in rows[b])
            {
                var median = values.Order().ElementAt(Turns / 2);
                Console.WriteLine(FormattableString.Invariant($"  {key,-42} {median,10:F2}"));
            }
        }
    }

    /// <summary>One turn: every count of buttons, warmed up and then measured.</summary>
    public static void RunAlone()
    {
        AppHost.DataFolder = Directory.CreateTempSubdirectory("tessel-taps-").FullName;
        RuntimeLog.ConsoleEnabled = false;
        foreach (var count in ButtonCounts)
        {
            FrameLoop.Reset();
            var (buttons, cover, dim) = Mount(count);
            Measure(buttons, cover, dim, WarmUpTaps);
            var (idle, tap, covered, clicks, held, heldFrame, heldClicks, came, cameClicks, again, againClicks) =
                Measure(buttons, cover, dim, Taps);
            void Row(string name, double value) =>
                Console.WriteLine(FormattableString.Invariant($"{count} buttons: {name}\t{value:F2}"));
            Row("idle frame, µs", idle);
            Row("tap, µs over idle", tap);
            Row("tap pressed on a cover, µs over idle", covered);
            Row("taps pressed on a cover that click, %", clicks);
            Row("tap let go on a cover, µs over idle", held);
            Row("frame with it waiting, µs over idle", heldFrame);
            Row("taps let go on a cover that click, %", heldClicks);
            Row("tap a cover came over, µs over idle", came);
            Row("taps a cover came over that click, %", cameClicks);
            Row("second tap beside a closed dialog, µs over idle", again);
            Row("second taps beside a closed dialog that click, %", againClicks);
        }

        FrameLoop.Reset();
    }

    private static (Vector2[] Buttons, Node Cover, Node Dim) Mount(int count)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * (float)Display.Width / Display.Height));
        var rows = (count + columns - 1) / columns;
        var cell = new Vector2((float)Display.Width / columns, (float)Display.Height / rows);
        var centres = new Vector2[count];
        var nodes = new List<Node>();
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2((i % columns + 0.5f) * cell.X, (i / columns + 0.5f) * cell.Y);
            centres[i] = at;
            var offset = at - ((Vector2)Display.Size / 2);
            nodes.Add(Ui.Image("Button").Size(cell.X * 0.8f, cell.Y * 0.8f).At(offset.X, offset.Y).With(new Button()));
        }

        var cover = Ui.Image("Cover", Color.Clear).Fill().With<WaitCover>().Hidden();

        // A dim that a tap closes, which tells the runtime so where that can be told.
        var closes = typeof(PointerEvents).GetMethod("DialogCloses")?.CreateDelegate<Action>();
        var dim = Ui.Image("Dim", Color.Clear).Fill().Hidden();
        dim.Attach(new Button
        {
            Clicked = () =>
            {
                dim.Active = false;
                closes?.Invoke();
            },
        });
        Ui.Canvas("Screen").Children([.. nodes, cover, dim]).SetParent(null);
        FrameLoop.Step();
        return (centres, cover, dim);
    }

    /// <summary>
    /// Microseconds of an idle frame, and of a tap's frames, a covered tap's and one let go on the cover over as many
    /// idle frames, and of a frame while that waits over one under the cover alone, and of a tap that the cover came
    /// over, and of a second tap beside a dialog that the first closed; and how many of the covered and second taps
    /// clicked.
    /// </summary>
    private static (double Idle, double Tap, double Covered, double Clicks, double Held, double HeldFrame,
        double HeldClicks, double Came, double CameClicks, double Again, double AgainClicks) Measure(
        Vector2[] buttons, Node cover, Node dim, int taps)
    {
        var clicked = 0;
        foreach (var button in buttons.Select(point => HitTest.At(point)!.Node.Require<Button>()))
        {
            button.Clicked = () => clicked++;
        }

        var (idle, tap, covered, coveredClicks) = (0L, 0L, 0L, 0);
        var (held, waiting, idleWaiting, heldClicks) = (0L, 0L, 0L, 0);
        var (came, cameClicks, again, againClicks) = (0L, 0, 0L, 0);
        for (var i = 0; i < taps; i++)
        {
            var point = buttons[i * 7919 % buttons.Length];
            idle += Time(() => Frames(2 + FramesAfter));
            tap += Time(() => Tap(point, () => { }));
            cover.Active = true;
            FrameLoop.Step();
            var before = clicked;
            covered += Time(() => Tap(point, () => cover.Active = false));
            coveredClicks += clicked - before;
            FrameLoop.Step();

            cover.Active = true;
            FrameLoop.Step();
            before = clicked;
            held += Time(() => Tap(point, () => { }, () => cover.Active = false));
            heldClicks += clicked - before;
            cover.Active = true;
            FrameLoop.Step();
            idleWaiting += Time(() => Frames(FramesHeld));
            Tap(point, () => { }, framesAfter: 0);
            waiting += Time(() => Frames(FramesHeld));
            cover.Active = false;
            FrameLoop.Step();

            before = clicked;
            came += Time(() => Tap(point, () => cover.Active = true, () => cover.Active = false));
            cameClicks += clicked - before;
            FrameLoop.Step();

            dim.Active = true;
            FrameLoop.Step();
            Tap(point, () => { }, framesAfter: 1);
            before = clicked;
            again += Time(() => Tap(point, () => { }));
            againClicks += clicked - before;
            Frames(10);
        }

        var tick = 1e6 / Stopwatch.Frequency / taps;
        return (idle * tick / (2 + FramesAfter), (tap - idle) * tick, (covered - idle) * tick,
            coveredClicks * 100.0 / taps, (held - idle) * tick, (waiting - idleWaiting) * tick / FramesHeld,
            heldClicks * 100.0 / taps, (came - idle) * tick, cameClicks * 100.0 / taps, (again - idle) * tick,
            againClicks * 100.0 / taps);
    }

    /// <summary>A press, a release and the frames after them, with something done between the two, or after.</summary>
    private static void Tap(
        Vector2 point, Action betweenPressAndRelease, Action? afterRelease = null, int framesAfter = FramesAfter)
    {
        Input.FeedPointer(Display.ScreenToWindow(point), true);
        FrameLoop.Step();
        betweenPressAndRelease();
        Input.FeedPointer(Display.ScreenToWindow(point), false);
        FrameLoop.Step();
        afterRelease?.Invoke();
        Frames(framesAfter);
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            FrameLoop.Step();
        }
    }

    private static long Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetTimestamp() - start;
    }

    /// <summary>A copy of this bench's folder with the runtime of another build in it.</summary>
    private static string CopyOnRuntime(string folder)
    {
        var runtime = Path.Combine(folder, "Tessel.Runtime.dll");
        if (!File.Exists(runtime))
        {
            throw new HostException($"No Tessel.Runtime.dll in {folder}.");
        }

        var copy = Directory.CreateTempSubdirectory("tessel-taps-bench-").FullName;
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        File.Copy(runtime, Path.Combine(copy, "Tessel.Runtime.dll"), overwrite: true);
        return Path.Combine(copy, "Tessel.Bench.dll");
    }

    private static IEnumerable<(string, double)> RunChild(string bench)
    {
        var start = new ProcessStartInfo("dotnet", [bench, ChildFlag]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new HostException($"{bench} ended with {child.ExitCode}.");
        }

        return lines.Select(line => line.Split('\t'))
            .Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture))).ToList();
    }
}
