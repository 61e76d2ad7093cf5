using System.Diagnostics;

namespace Tessel.Driver;

/// <summary>Measures frames as they stand.</summary>
internal static class StatsCommand
{
    [Command("stats")]
    private static void Stats(Playthrough game, int frames)
    {
        var (update, draw, bytes) = (new double[frames], new double[frames], new double[frames]);
        Graphics.DrawFrame();
        for (var i = 0; i < frames; i++)
        {
            game.Settle();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            FrameLoop.Step(1f / Playthrough.FramesPerSecond);
            var stepped = Stopwatch.GetTimestamp();
            Graphics.DrawFrame();
            update[i] = Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
            draw[i] = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Console.WriteLine($"update: median {Median(update):0.00} ms, worst {update.Max():0.00} ms");
        Console.WriteLine($"draw: median {Median(draw):0.00} ms, worst {draw.Max():0.00} ms, {Graphics.DrawCalls} calls");
        Console.WriteLine($"frame: worst {update.Zip(draw, (a, b) => a + b).Max():0.00} ms");
        Console.WriteLine($"allocated: median {Median(bytes):0} bytes a frame, mean {bytes.Average():0}");
        Console.WriteLine(
            $"memory: {Environment.WorkingSet >> 20} MB resident, {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB "
            + $"managed, {Graphics.TextureCount} textures");
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
