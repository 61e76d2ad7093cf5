using System.Diagnostics;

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

    [Command("stats begin")]
    private static void Begin(Playthrough game)
    {
        // What has not been drawn yet is sent to the device outside the measurement.
        Graphics.DrawFrame();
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
        if (costs.Count(cost => cost.KeptBackdrop) is > 0 and var kept)
        {
            Console.WriteLine($"backdrop: kept in {kept} of {costs.Count} frames");
        }

        Console.WriteLine(
            $"memory: {Environment.WorkingSet / 1e6:0} MB resident, "
            + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:0} MB managed, {Graphics.TextureCount} textures");

        string Spread(Func<FrameCost, double> figure) =>
            $"median {Median(costs, figure):0.00} ms, worst {costs.Max(figure):0.00} ms";
    }

    private static double Median(List<FrameCost> costs, Func<FrameCost, double> figure) =>
        costs.Select(figure).Order().ElementAt(costs.Count / 2);
}
