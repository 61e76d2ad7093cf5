namespace Tessel.Driver;

/// <summary>The commands that tell a leak from memory that only waits for the garbage collector.</summary>
internal static class MemoryCommands
{
    private static (long Bytes, int Textures)? mark;
    private static long? lastResident;

    /// <summary>Prints what the system sees, without collecting first.</summary>
    [Command("memory resident")]
    private static void Resident(Playthrough game)
    {
        var now = Environment.WorkingSet;
        var growth = lastResident is { } before ? $", {(double)now / before - 1:+0.0%;-0.0%} since last time" : "";
        Console.WriteLine($"resident: {now / 1e6:0} MB{growth}");
        lastResident = now;
    }

    [Command("memory mark")]
    private static void Mark(Playthrough game) => mark = Measure(game);

    [Command("memory within")]
    private static void Within(Playthrough game, int megabytes, int textures)
    {
        var before = mark ?? throw new ScriptFailure("There is no mark.");
        var now = Measure(game);
        if (now.Bytes - before.Bytes > megabytes * 1e6 || now.Textures - before.Textures > textures)
        {
            throw new ScriptFailure(
                $"Memory has grown from {before.Bytes / 1e6:0.0} to {now.Bytes / 1e6:0.0} MB, "
                + $"and from {before.Textures} to {now.Textures} textures.");
        }
    }

    private static (long Bytes, int Textures) Measure(Playthrough game)
    {
        // A dropped holder goes in stages: it is finalized, a frame closes its bundle, and then the assets are garbage.
        for (var stage = 0; stage < 3; stage++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            game.Step();
            Graphics.DrawFrame();
        }

        return (GC.GetTotalMemory(forceFullCollection: true), Graphics.TextureCount);
    }
}
