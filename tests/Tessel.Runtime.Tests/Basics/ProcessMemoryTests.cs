using System.Runtime.InteropServices;

namespace Tessel.Runtime.Tests.Basics;

public sealed class ProcessMemoryTests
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

}
