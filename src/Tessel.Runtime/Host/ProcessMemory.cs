using System.Runtime;
using System.Runtime.InteropServices;

namespace Tessel.Runtime;

/// <summary>
/// Makes freed memory go back to the system. Pictures and sounds are large and short-lived, and both the garbage
/// collector and the C allocator would otherwise keep the most that they ever held.
/// </summary>
public static unsafe class ProcessMemory
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    /// <summary>What tells the GNU allocator how many heaps its threads may share at most.</summary>
    public const string HeapsVariable = "MALLOC_ARENA_MAX";

    private static readonly nint Trim = Export("malloc_trim");

    private static double heldUntil = double.PositiveInfinity;

    static ProcessMemory()
    {
        FrameLoop.Resetting += ReleaseCollections;
        FrameLoop.Register(FramePhase.Input, () =>
        {
            if (Clock.PreciseRealTime > heldUntil)
            {
                ReleaseCollections();
            }
        });
    }

    /// <summary>
    /// Call early. The GNU allocator takes every large block that is freed as a reason to keep blocks of that size in
    /// its heaps unless it is given fixed limits. Other systems' allocators need no such word.
    /// </summary>
    public static void LimitHoarding()
    {
        if (Export("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThresholdOption, 128 << 10);

            // A software renderer takes and frees many megabytes each frame, which must not go back every time.
            setOption(TrimThresholdOption, 32 << 20);
        }
    }

    /// <summary>
    /// Gives a game about to be started two C heaps for all its threads rather than one for each, up to eight times as
    /// many as there are cores, each keeping its own leavings. The allocator reads this limit only as the process starts:
    /// by the time the game's own code runs, the runtime's threads have made their heaps, and the limit no longer takes.
    /// </summary>
    public static void LimitHeaps(IDictionary<string, string?> environment) =>
        environment.TryAdd(HeapsVariable, "2");

    /// <summary>
    /// Collects everything and hands the C heap's free pages back to the system. The renderer's threads free what they
    /// took in the middle of their heaps, where the allocator's own trimming never looks, so without this the heaps
    /// keep the most that any screen ever needed. Blocks for the collection: call it where input is blocked anyway.
    /// </summary>
    public static void CollectAndGiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GiveBack();
    }

    /// <summary>
    /// Unloads all that nobody refers to and gives its room back. It stalls two frames, so it belongs behind a fade or
    /// on a still screen.
    /// </summary>
    public static IEnumerator Reclaim()
    {
        // What the first collection finds is finalized, and lets go of its bundles and textures in the next frame.
        GC.Collect();
        yield return null;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBack();
        yield return null;
    }

    /// <summary>
    /// Collects everything now and then lets nothing be collected until <see cref="ReleaseCollections"/>, for
    /// <paramref name="seconds"/> at most, or until the process has allocated <paramref name="bytes"/>,
    /// <paramref name="largeBytes"/> of them in large objects; then the collector takes over again as if nothing had
    /// been held. For a motion that loads as it plays, with pictures decoded and models read on the way: their
    /// collections would come in its frames, the full ones 20 to 70 ms long. Blocks for the collection: call it where
    /// the player waits anyway. A second hold replaces the first.
    /// </summary>
    public static void HoldCollections(long bytes, long largeBytes, double seconds)
    {
        ReleaseCollections();

        // Without the room, the collector goes on as before.
        if (GC.TryStartNoGCRegion(bytes, largeBytes))
        {
            heldUntil = Clock.PreciseRealTime + seconds;
        }
    }

    /// <summary>Lets the collector run again; what the hold kept waits for its next collection.</summary>
    public static void ReleaseCollections()
    {
        heldUntil = double.PositiveInfinity;

        // A hold that ran out of room, or was ended by a collection that somebody asked for, has already ended.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }
    }

    // Half a millisecond at a panel change; a few on a busy machine.
    private static void GiveBack()
    {
        if (Trim != 0)
        {
            ((delegate* unmanaged<nuint, int>)Trim)(0);
        }
    }

    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
