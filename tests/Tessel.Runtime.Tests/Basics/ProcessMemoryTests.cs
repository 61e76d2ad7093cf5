using System.Runtime;
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Tests.Basics;

public sealed class ProcessMemoryTests : RuntimeTest
{
    [Fact]
    public void FreePagesAmongLiveBlocksOfTheCHeapGoBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Small blocks, as a renderer's threads take them, with one in every 64 kept: the free room lies between live
        // blocks, where the allocator's own trimming of its heap's end never reaches.
        const int Block = 16 << 10;
        var ones = Enumerable.Repeat((byte)1, Block).ToArray();
        var blocks = new nint[6400];
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            Marshal.Copy(ones, 0, blocks[i], Block);
        }

        for (var i = 0; i < blocks.Length; i++)
        {
            if (i % 64 != 0)
            {
                Marshal.FreeHGlobal(blocks[i]);
            }
        }

        var before = Environment.WorkingSet;
        ProcessMemory.CollectAndGiveBack();
        var after = Environment.WorkingSet;
        for (var i = 0; i < blocks.Length; i += 64)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }

        // 98 MB were freed; the collection alone gives back none of them.
        Assert.True(before - after > 60e6, $"Resident memory went from {before / 1e6:0} to {after / 1e6:0} MB.");
    }

    [Fact]
    public void NothingIsCollectedWhileHeldUntilTheHoldIsReleased()
    {
        var kept = new List<byte[]>();
        ProcessMemory.HoldCollections(96 << 20, 48 << 20, seconds: 60);
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < 6; i++)
        {
            // Pictures' pixels, each dropped for the next, and the small objects that reading a model leaves.
            kept = [new byte[6 << 20], .. Enumerable.Range(0, 20_000).Select(n => new byte[64 + (n % 200)])];
        }

        Assert.Equal(collections, GC.CollectionCount(0));
        ProcessMemory.ReleaseCollections();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        GC.KeepAlive(kept);
    }

    public static TheoryData<string> HoldEndings =>
        ["runs out", "outlasts its time", "collected", "held again", "released twice"];

    /// <summary>A hold may end on its own before it is released, and the release then does no harm.</summary>
    [Theory]
    [MemberData(nameof(HoldEndings))]
    public void AHoldEndsCleanlyHoweverItEnds(string ending)
    {
        ProcessMemory.HoldCollections(24 << 20, 8 << 20, seconds: 1);
        switch (ending)
        {
            case "runs out":
                for (var i = 0; i < 4; i++)
                {
                    GC.KeepAlive(new byte[4 << 20]);
                }

                break;
            case "outlasts its time":
                FrameLoop.Step(0.6f);
                Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
                FrameLoop.Step(0.6f);
                Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
                break;
            case "collected":
                ProcessMemory.CollectAndGiveBack();
                break;
            case "held again":
                ProcessMemory.HoldCollections(24 << 20, 8 << 20, seconds: 1);
                break;
            case "released twice":
                ProcessMemory.ReleaseCollections();
                break;
        }

        ProcessMemory.ReleaseCollections();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
