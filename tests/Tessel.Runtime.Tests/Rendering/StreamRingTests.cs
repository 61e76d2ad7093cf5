namespace Tessel.Runtime.Tests.Rendering;

/// <summary>Where a stream buffer's items go, against a record of every item a draw may still read.</summary>
public sealed class StreamRingTests
{
    [Theory]
    [InlineData(1, 0.7)]
    [InlineData(2, 0.2)]
    [InlineData(3, 1.0)]
    [InlineData(4, 0.0)]
    public void NothingIsWrittenOverWhatADrawMayStillRead(int seed, double doneShare)
    {
        var chance = new Random(seed);
        var ring = new StreamRing();
        var readable = new List<(int Frame, int Start, int End)>();
        for (var frame = 0; frame < 400; frame++)
        {
            ring.BeginFrame();
            var done = chance.NextDouble() < doneShare;
            if (done)
            {
                readable.RemoveAll(items => items.Frame < frame);
            }

            for (var draws = chance.Next(1, 9); draws > 0; draws--)
            {
                var count = chance.Next(10) == 0 ? chance.Next(1, 150_000) : chance.Next(1, 30_000);
                var start = ring.Place(count, () => done, out var renew);
                if (renew)
                {
                    // What was written before lies in the storage given up, which the device keeps for its draws.
                    readable.Clear();
                }

                Assert.InRange(start, 0, ring.Capacity - count);
                Assert.DoesNotContain(readable, items => items.Start < start + count && start < items.End);
                readable.Add((frame, start, start + count));
            }
        }
    }

    [Fact]
    public void FramesOfAboutOneSizeKeepTheStorageOnceTheDeviceKeepsUp()
    {
        var chance = new Random(5);
        var ring = new StreamRing();
        var renewals = new List<int>();
        for (var frame = 0; frame < 200; frame++)
        {
            ring.BeginFrame();
            for (var draws = chance.Next(1, 9); draws > 0; draws--)
            {
                ring.Place(chance.Next(5_000, 12_000), () => true, out var renew);
                if (renew)
                {
                    renewals.Add(frame);
                }
            }
        }

        // The first frame takes the least storage, and the first that outgrows it storage for twice as much.
        Assert.Equal(0, renewals[0]);
        Assert.InRange(renewals.Count, 1, 2);
    }
}
