using System.Diagnostics;

namespace Tessel.Bench;

/// <summary>
/// Times whole frames of a canvas of moving images against a bare OpenGL loop that draws the same. Both run under the
/// C allocator's limits that the game sets on itself before anything else: without them, how often the allocator gives
/// the software renderer's blocks back to the system, and faults them in again, follows from whichever large blocks
/// either side happened to free last.
/// </summary>
internal sealed class FramesBenchmark
{
    private const int WarmUpTurns = 30;
    private const int Turns = 100;
    private const int FramesInATurn = 4;
    private const int IdleObjects = 20_000;

    // The scaling row's counts of moving pieces, each measured in fewer turns.
    private const int CrowdWarmUpTurns = 10;
    private const int CrowdTurns = 25;
    private static readonly int[] Crowds = [1_000, 3_000, 10_000, 30_000];

    private readonly Swarm swarm;
    private readonly GameWindow window;
    private readonly BareLoop bare;
    private readonly Node canvas = new("Canvas");
    private readonly Node camera = new("Camera");
    private readonly List<Node> images = [];

    private FramesBenchmark(GameWindow window, Swarm swarm)
    {
        this.window = window;
        this.swarm = swarm;
        bare = new BareLoop(swarm);
        canvas.Attach(new Canvas { Camera = camera.Add<Camera>() });
        var (backdrop, icon) = (new Sprite(swarm.Backdrop), new Sprite(swarm.Icon));
        foreach (var piece in swarm.Pieces)
        {
            var sprite = images.Count < Swarm.Layers ? backdrop : icon;
            images.Add(Ui.Group("Piece").Size(piece.Width, piece.Height).Anchor(Anchor.BottomLeft).Pivot(0, 0)
                .With(new Image { Sprite = sprite, Color = Color.White.WithAlpha(Swarm.Opacity) }));
        }

        canvas.Children(images);
    }

    public static void Run()
    {
        ProcessMemory.LimitHoarding();
        using var window = new GameWindow("Tessel frames", Swarm.Size);
        var benchmark = new FramesBenchmark(window, new Swarm());
        benchmark.Report();
        benchmark.Destroy();
        ReportScaling(window);
    }

    /// <summary>
    /// The tree and the bare loop each alone for long stretches, twice in turns: a frame's processor time on the main
    /// thread moves little from run to run, which suits comparing two builds of the tree.
    /// </summary>
    public static void RunAlone()
    {
        const int WarmUpFrames = 300;
        const int Frames = 1000;
        ProcessMemory.LimitHoarding();
        using var window = new GameWindow("Tessel frames", Swarm.Size);
        var benchmark = new FramesBenchmark(window, new Swarm());
        for (var stretch = 0; stretch < 4; stretch++)
        {
            var isBare = stretch % 2 == 1;
            Action<int> runFrame = isBare ? benchmark.bare.RunFrame : benchmark.RunTreeFrame;
            var times = new Times();
            benchmark.bare.SetCurrent(isBare);
            for (var frame = -WarmUpFrames; frame < Frames; frame++)
            {
                var (start, thread, all) = (Stopwatch.GetTimestamp(), ProcessorClock.Thread, ProcessorClock.Process);
                runFrame(frame);
                benchmark.bare.Finish();
                if (frame >= 0)
                {
                    times.Wall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    times.Thread.Add(ProcessorClock.Thread - thread);
                    times.All.Add(ProcessorClock.Process - all);
                }
            }

            benchmark.bare.SetCurrent(false);
            var medians = times.Medians;
            Console.WriteLine(
                $"{(isBare ? "bare loop" : "tree"),-9} alone: {medians.Wall:0.00} ms a frame, {medians.Thread:0.00} ms on "
                + $"the main thread, {medians.All:0.0} ms on all threads, at a load of {Load}");
        }

        benchmark.Destroy();
    }

    /// <summary>
    /// The same moving pieces in crowds of several sizes: a piece's time through the tree against the bare loop's
    /// should not grow with the crowd.
    /// </summary>
    private static void ReportScaling(GameWindow window)
    {
        var ratios = new List<double>();
        foreach (var crowd in Crowds)
        {
            var benchmark = new FramesBenchmark(window, new Swarm(crowd));
            var measured = benchmark.Measure(CrowdWarmUpTurns, CrowdTurns);
            benchmark.Destroy();
            ratios.Add(measured.Ratio);
            var (bareEach, treeEach) = (measured.Bare.Wall * 1000 / crowd, measured.Tree.Wall * 1000 / crowd);
            var (bareThread, treeThread) = (measured.Bare.Thread * 1000 / crowd, measured.Tree.Thread * 1000 / crowd);
            Console.WriteLine(
                $"{crowd} moving: {treeEach:0.00} us a piece through the tree, {bareEach:0.00} bare, "
                + $"{measured.Ratio:0.00} times; on the main thread {treeThread:0.00} us against {bareThread:0.00}");
        }

        Console.WriteLine(
            $"scaling: from {Crowds[0]} to {Crowds[^1]}, a piece costs {ratios[^1] / ratios[0]:0.00} times as much");
    }

    /// <summary>The machine's load average over the last minute, where the system tells it.</summary>
    private static string Load => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private void Report()
    {
        var measured = Measure();
        var (yardstick, tree, ratio) = (measured.Bare.Wall, measured.Tree.Wall, measured.Ratio);
        Console.WriteLine($"{images.Count} images in {Graphics.DrawCalls} draw calls");

        var before = GC.GetAllocatedBytesForCurrentThread();
        window.RunFrame(1 / 30f);
        Console.WriteLine($"a still frame allocates {GC.GetAllocatedBytesForCurrentThread() - before} bytes");

        canvas.Children(Enumerable.Range(0, IdleObjects).Select(
            i => i % 2 == 0 ? Ui.Group("Hidden").With<Image>().Hidden() : Ui.Group("Idle").With<Idle>()));
        var change = Measure().Ratio / ratio - 1;
        Console.WriteLine($"{IdleObjects} idle objects change the frame time by {change:+0.0%;-0.0%}");
        Console.WriteLine($"bare loop {yardstick:0.0} ms; the scene tree takes {ratio:0.00} times that");
        Console.WriteLine($"median {tree:0.0} ms");
        Console.WriteLine(
            $"processor time a frame, the tree against the bare loop: {measured.Tree.Thread:0.00} against "
            + $"{measured.Bare.Thread:0.00} ms on the main thread, {measured.Tree.All:0.0} against "
            + $"{measured.Bare.All:0.0} ms on all threads, at a load of {Load}");
    }

    /// <summary>The two take short turns, so that whatever else the machine is doing slows both alike.</summary>
    private (Frames Bare, Frames Tree, double Ratio) Measure(int warmUpTurns = WarmUpTurns, int turns = Turns)
    {
        var (bareTimes, treeTimes) = (new Times(), new Times());
        for (var turn = -warmUpTurns; turn < turns; turn++)
        {
            bare.SetCurrent(true);
            TakeTurn(bare.RunFrame, turn, bareTimes);
            bare.SetCurrent(false);
            TakeTurn(RunTreeFrame, turn, treeTimes);
        }

        var ratio = Median([.. treeTimes.Wall.Zip(bareTimes.Wall, (a, b) => a / b)]);
        return (bareTimes.Medians, treeTimes.Medians, ratio);
    }

    private void TakeTurn(Action<int> runFrame, int turn, Times times)
    {
        for (var i = 0; i < FramesInATurn; i++)
        {
            var (start, thread, all) = (Stopwatch.GetTimestamp(), ProcessorClock.Thread, ProcessorClock.Process);
            runFrame(turn * FramesInATurn + i);
            bare.Finish();
            if (turn >= 0)
            {
                times.Wall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                times.Thread.Add(ProcessorClock.Thread - thread);
                times.All.Add(ProcessorClock.Process - all);
            }
        }
    }

    /// <summary>Takes the scene away, its camera too, which would otherwise go on clearing the screen every frame.</summary>
    private void Destroy()
    {
        canvas.DestroyNow();
        camera.DestroyNow();
    }

    private void RunTreeFrame(int frame)
    {
        for (var i = 0; i < images.Count; i++)
        {
            images[i].AnchoredPosition = swarm.CornerAt(i, frame);
        }

        window.RunFrame(1 / 30f);
    }

    private sealed class Idle : Component;

    /// <summary>Medians of a frame's time on the wall and of its processor time, in milliseconds.</summary>
    private readonly record struct Frames(double Wall, double Thread, double All);

    private sealed class Times
    {
        public List<double> Wall { get; } = [];

        public List<double> Thread { get; } = [];

        public List<double> All { get; } = [];

        public Frames Medians => new(Median(Wall), Median(Thread), Median(All));
    }
}
