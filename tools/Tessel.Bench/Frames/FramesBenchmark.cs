using System.Diagnostics;

namespace Tessel.Bench;

/// <summary>Times whole frames of a canvas of moving images against a bare OpenGL loop that draws the same.</summary>
internal sealed class FramesBenchmark
{
    private const int WarmUpTurns = 30;
    private const int Turns = 100;
    private const int FramesInATurn = 4;
    private const int IdleObjects = 20_000;

    private readonly Swarm swarm = new();
    private readonly GameWindow window;
    private readonly BareLoop bare;
    private readonly Node canvas = new("Canvas");
    private readonly List<Node> images = [];

    private FramesBenchmark(GameWindow window)
    {
        this.window = window;
        bare = new BareLoop(swarm);
        canvas.Attach(new Canvas { Camera = new Node("Camera").Add<Camera>() });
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
        using var window = new GameWindow("Tessel frames", Swarm.Size);
        new FramesBenchmark(window).Report();
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private void Report()
    {
        var (yardstick, tree, ratio) = Measure();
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
    }

    /// <summary>The two take short turns, so that whatever else the machine is doing slows both alike.</summary>
    private (double Bare, double Tree, double Ratio) Measure()
    {
        List<double> bareTimes = [], treeTimes = [];
        for (var turn = -WarmUpTurns; turn < Turns; turn++)
        {
            bare.SetCurrent(true);
            TakeTurn(bare.RunFrame, turn, bareTimes);
            bare.SetCurrent(false);
            TakeTurn(RunTreeFrame, turn, treeTimes);
        }

        return (Median(bareTimes), Median(treeTimes), Median([.. treeTimes.Zip(bareTimes, (a, b) => a / b)]));
    }

    private void TakeTurn(Action<int> runFrame, int turn, List<double> times)
    {
        for (var i = 0; i < FramesInATurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            runFrame(turn * FramesInATurn + i);
            bare.Finish();
            if (turn >= 0)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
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
}
