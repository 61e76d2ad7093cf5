using System.Diagnostics;
using System.Runtime;

namespace Tessel.Driver;

/// <summary>Measures frames: as they stand, or while other commands play.</summary>
internal static class StatsCommand
{
    private static TimeSpan processorAtBegin;

    /// <summary>Shows every frame in a real window from now on, so that a frame's time includes showing it.</summary>
    [Command("window")]
    private static void OpenWindow(Playthrough game)
    {
        game.Meter.Window ??= new GameWindow("Tessel", Display.WindowSize);
        AppHost.Desktop = game.Desktop;
    }

    [Command("stats")]
    private static void Stats(Playthrough game, int frames)
    {
        Begin(game);
        game.Step(frames);
        End(game);
    }

    /// <summary>Holds a screen to the part of its budget that does not depend on the machine.</summary>
    [Command("stats within")]
    private static void Within(Playthrough game, int drawCalls, int bytes)
    {
        Begin(game);
        var costs = game.Meter.Costs!;
        game.Step(Playthrough.FramesPerSecond);
        game.Meter.Costs = null;
        var allocated = Median(costs, cost => cost.Bytes);
        if (Graphics.DrawCalls > drawCalls || allocated > bytes)
        {
            throw new ScriptFailure($"A frame takes {Graphics.DrawCalls} draw calls and allocates {allocated} bytes.");
        }
    }

    /// <summary>Draws one frame and prints each of its draw calls, to tell which neighbours failed to join.</summary>
    [Command("stats calls")]
    private static void Calls(Playthrough game)
    {
        Graphics.DrawFrame();
        Graphics.CallLog = [];
        Graphics.DrawFrame();
        var calls = Graphics.CallLog;
        Graphics.CallLog = null;
        for (var i = 0; i < calls.Count; i++)
        {
            Console.WriteLine($"call {i + 1}: {calls[i]}");
        }
    }

    /// <summary>Draws one frame and writes what it held back to draw in layers, to replay where no game runs.</summary>
    [Command("stats held")]
    private static void Held(Playthrough game, string file)
    {
        Graphics.DrawFrame();
        Graphics.HeldLog = [];
        Graphics.DrawFrame();
        var held = Graphics.HeldLog;
        Graphics.HeldLog = null;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllLines(file, held);
    }

    [Command("stats begin")]
    private static void Begin(Playthrough game)
    {
        // What has not been drawn yet is sent to the device and shown outside the measurement, as a player's frame is
        // shown before the next: the first frame measured then pays for its own drawing only.
        Graphics.DrawFrame();
        game.Meter.Window?.Present();
        game.Meter.Costs = [];
        processorAtBegin = Process.GetCurrentProcess().TotalProcessorTime;
    }

    [Command("stats end")]
    private static void End(Playthrough game)
    {
        var costs = game.Meter.Costs is [_, ..] some ? some : throw new ScriptFailure("No frame has been measured.");
        game.Meter.Costs = null;

        // The processor time of every thread, the renderer's included, barely grows with what else the machine runs.
        var processor = (Process.GetCurrentProcess().TotalProcessorTime - processorAtBegin).TotalMilliseconds;
        Console.WriteLine($"update: {Spread(cost => cost.Update)}");
        Console.WriteLine($"draw: {Spread(cost => cost.Whole - cost.Update)}, {Graphics.DrawCalls} calls");
        Console.WriteLine($"frame: {Spread(cost => cost.Whole)}, of {costs.Count}");
        Console.WriteLine($"processor: mean {processor / costs.Count:0.00} ms a frame, on all threads");
        Console.WriteLine(
            $"allocated: median {Median(costs, cost => cost.Bytes):0} bytes a frame, "
            + $"mean {costs.Average(cost => cost.Bytes):0}");
        PrintCollections(costs);
        if (costs.Count(cost => cost.KeptBackdrop) is > 0 and var kept)
        {
            Console.WriteLine($"backdrop: kept in {kept} of {costs.Count} frames");
        }

        // A collection would end the game's hold on the collector, which the game does not meet when it plays.
        var isHeld = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
        Console.WriteLine(
            $"memory: {Environment.WorkingSet / 1e6:0} MB resident, "
            + $"{GC.GetTotalMemory(forceFullCollection: !isHeld) / 1e6:0} MB managed, {Graphics.TextureCount} textures");

        string Spread(Func<FrameCost, double> figure) =>
            $"median {Median(costs, figure):0.00} ms, worst {costs.Max(figure):0.00} ms";
    }

    /// <summary>
    /// Tells the collections of the block, whether one came in its worst frame, and the frames that a full one held up.
    /// </summary>
    private static void PrintCollections(List<FrameCost> costs)
    {
        var all = costs.Aggregate(default(Collections), (sum, cost) => sum + cost.Collections);
        Console.WriteLine($"collections: {all}");

        var worst = costs.IndexOf(costs.MaxBy(cost => cost.Whole));
        var inWorst = costs[worst].Collections;
        Console.WriteLine(
            $"worst frame: {worst + 1} of {costs.Count}, {costs[worst].Whole:0.00} ms, "
            + $"{costs[worst].Update:0.00} of them before drawing; "
            + (inWorst.Any ? $"collections: {inWorst}" : "no collection"));

        var full = costs
            .Select((cost, i) => (cost, i))
            .Where(frame => frame.cost.Collections.Full > 0)
            .Select(frame =>
                $"{frame.i + 1} ({frame.cost.Collections.Paused.TotalMilliseconds:0.00} of {frame.cost.Whole:0.00} ms)")
            .ToList();
        if (full.Count > 0)
        {
            Console.WriteLine($"full collections in frames {string.Join(", ", full)}");
        }
    }

    private static double Median(List<FrameCost> costs, Func<FrameCost, double> figure) =>
        costs.Select(figure).Order().ElementAt(costs.Count / 2);
}
