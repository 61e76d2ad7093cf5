using System.Diagnostics;
using System.Globalization;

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
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"resident: {now / 1e6:0} MB{growth}; managed heap {heap.HeapSizeBytes / 1e6:0} MB in "
            + $"{heap.TotalCommittedBytes / 1e6:0} MB; textures on the device {Graphics.TextureBytes / 1e6:0} MB");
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

    /// <summary>
    /// Collects, prints what stays, and writes a heap dump with the process's memory map beside it, for the .NET
    /// diagnostics tools to tell what holds what. Needs dotnet-dump.
    /// </summary>
    [Command("memory dump")]
    private static void Dump(Playthrough game, string file)
    {
        var (bytes, textures) = Measure(game);
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"after a full collection: managed heap {bytes / 1e6:0} MB in {heap.TotalCommittedBytes / 1e6:0} MB, "
            + $"{heap.FragmentedBytes / 1e6:0} MB of it free between objects; {textures} textures on the device; "
            + $"resident {Environment.WorkingSet / 1e6:0} MB");
        file = Path.GetFullPath(file);
        if (File.Exists("/proc/self/smaps"))
        {
            File.Copy("/proc/self/smaps", file + ".smaps", overwrite: true);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var tool = Path.Combine(home, ".dotnet/tools/dotnet-dump");
        var pid = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        using var dump = File.Exists(tool)
            ? Process.Start(tool, ["collect", "--type", "Heap", "-p", pid, "-o", file])
            : throw new ScriptFailure("memory dump needs dotnet-dump: dotnet tool install -g dotnet-dump");
        dump.WaitForExit();
        if (dump.ExitCode != 0)
        {
            throw new ScriptFailure($"dotnet-dump could not write {file}.");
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
