/*
 * Reports and limits the memory of the running game for scripts. Resident prints figures as they
 * are, while Mark, Within and Dump go through Measure, which first collects and steps frames until
 * dropped assets can go. Mark must run before Within, which compares with the marked values. The
 * process map and the C allocator are read on Linux and count as zero elsewhere.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessel.Driver;

/// <summary>The commands that tell a leak from memory that only waits for the garbage collector.</summary>
internal static class MemoryCommands
{
    /// <summary>
    /// Null until the first mark. Within leaves it in place, so several checks can share one mark.
    /// </summary>
    private static (long Bytes, int Textures)? mark;
    private static long? lastResident;

    /// <summary>Prints what the system sees, without collecting first.</summary>
    [Command("memory resident")]
    private static void Resident(Playthrough game)
    {
        var now = Environment.WorkingSet;
        // Growth from 400 to 420 MB prints +5.0%; the first call has nothing to compare with and
        // prints no growth.
        var growth = lastResident is { } before ? $", {(double)now / before - 1:+0.0%;-0.0%} since last time" : "";
        // These figures describe the last collection, not this moment, and none is forced here.
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"resident: {now / 1e6:0} MB{growth}; managed heap {heap.HeapSizeBytes / 1e6:0} MB in "
            + $"{heap.TotalCommittedBytes / 1e6:0} MB; textures on the device {Graphics.TextureBytes / 1e6:0} MB");
        lastResident = now;
        var (code, files) = MappedBytes();
        var c = MallInfo();
        // Mapped blocks are not part of the allocator's used bytes, so the two are added. Index 3
        // of GenerationInfo is the large object heap.
        Console.WriteLine(
            $"  of it: compiled code {code / 1e6:0} MB, files {files / 1e6:0} MB; the C heap {(c.Used + c.Mapped) / 1e6:0} MB "
            + $"in use, {c.Free / 1e6:0} MB free in it; the last collection of generation {heap.Generation}, "
            + $"{heap.GenerationInfo[3].FragmentationAfterBytes / 1e6:0} MB free among the large objects after it");
    }

    [Command("memory mark")]
    private static void Mark(Playthrough game) => mark = Measure(game);

    [Command("memory within")]
    private static void Within(Playthrough game, int megabytes, int textures)
    {
        var before = mark ?? throw new ScriptFailure("There is no mark.");
        var now = Measure(game);
        // Either limit alone fails the script. Growth equal to the limit passes, and so does
        // shrinking. A megabyte is a million bytes: from 200 MB with a limit of 10, anything above
        // 210 MB fails.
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
        // Measuring first leaves mostly what is still held, so the dump is not filled with
        // garbage. It also makes the figures read next describe a fresh collection.
        var (bytes, textures) = Measure(game);
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"after a full collection: managed heap {bytes / 1e6:0} MB in {heap.TotalCommittedBytes / 1e6:0} MB, "
            + $"{heap.FragmentedBytes / 1e6:0} MB of it free between objects; {textures} textures on the device; "
            + $"resident {Environment.WorkingSet / 1e6:0} MB");
        // The full path is fixed here because another process writes the dump.
        file = Path.GetFullPath(file);
        if (File.Exists("/proc/self/smaps"))
        {
            // The map is copied before the tool starts, so it shows the process close to the state
            // just printed.
            File.Copy("/proc/self/smaps", file + ".smaps", overwrite: true);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // The user's folder for global tools is the one place looked in; PATH is not searched.
        var tool = Path.Combine(home, ".dotnet/tools/dotnet-dump");
        var pid = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        using var dump = File.Exists(tool)
            ? Process.Start(tool, ["collect", "--type", "Heap", "-p", pid, "-o", file])
            : throw new ScriptFailure("memory dump needs dotnet-dump: dotnet tool install -g dotnet-dump");
        // The tool dumps this very process, which waits here until it is done.
        dump.WaitForExit();
        if (dump.ExitCode != 0)
        {
            throw new ScriptFailure($"dotnet-dump could not write {file}.");
        }
    }

    /// <summary>What the compiler's code and the mapped files hold of the resident memory, on Linux.</summary>
    private static (long Code, long Files) MappedBytes()
    {
        long code = 0, files = 0;
        if (!File.Exists("/proc/self/smaps"))
        {
            return (0, 0);
        }

        // Holds the name of the mapping whose lines are being read, since its Rss line comes after
        // its header.
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                // "Rss: 1200 kB" is cut to "1200 kB", loses its last three characters and gives
                // 1200 * 1024 = 1228800 bytes.
                var bytes = 1024 * long.Parse(line.AsSpan(4).Trim()[..^3], CultureInfo.InvariantCulture);
                code += name.Contains("doublemapper", StringComparison.Ordinal) ? bytes : 0;
                // The runtime's doublemapper mapping can also have a name that starts with a
                // slash, so it is excluded here to avoid counting it twice.
                files += name.StartsWith('/') && !name.Contains("doublemapper", StringComparison.Ordinal) ? bytes : 0;
            }
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // A header has an address range, rights, offset, device, inode and perhaps a path.
                // The limit of six keeps a path with spaces whole, and an anonymous mapping has
                // five fields and so an empty name. The hyphen tells a header from lines such as
                // "Anonymous:", which also begin with a hex digit.
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                name = fields.Length > 5 ? fields[5] : "";
            }
        }

        return (code, files);
    }

    private static MallocInfo MallInfo()
    {
        try
        {
            return OperatingSystem.IsLinux() ? MallInfo2() : default;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without this function is reported as zeros, so the rest of the report
            // still prints.
            return default;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();

    /// <summary>
    /// Each measurement moves the game on by three frames, so a script's later frames shift with
    /// it.
    /// </summary>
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

        // One more forced collection runs before the bytes are read, and the textures are counted
        // after it.
        return (GC.GetTotalMemory(forceFullCollection: true), Graphics.TextureCount);
    }
}

/// <summary>The GNU allocator's account of its heaps, summed over them: what is handed out, free and mapped apart.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MallocInfo
{
    /// <summary>
    /// The native call fills this struct by position, so all ten fields must stay in this order and
    /// size, even those that nothing reads.
    /// </summary>
    public readonly nuint Arena;
    public readonly nuint FreeChunks;
    public readonly nuint FastChunks;
    public readonly nuint MappedChunks;
    public readonly nuint MappedBytes;
    public readonly nuint MostUsed;
    public readonly nuint FastFree;
    public readonly nuint UsedBytes;
    public readonly nuint FreeBytes;
    public readonly nuint TopFree;

    /// <summary>
    /// The signed copies let callers add and print the sizes as long values.
    /// </summary>
    public long Used => (long)UsedBytes;

    public long Free => (long)FreeBytes;

    public long Mapped => (long)MappedBytes;
}
