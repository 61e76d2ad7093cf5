using System.Numerics;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// Where a stream buffer puts what it is given next. Items go one after another and, at the end of the storage, on from
/// its start again, but never over what a draw may still read: this frame's items, and earlier frames' until the device
/// says it has finished those. Where that leaves no room, the storage is given anew, with room for twice the frame.
/// </summary>
internal struct StreamRing
{
    public const int LeastCapacity = 1 << 16;

    private int used;

    // Beyond this, the storage has not been written since it was given.
    private int written;

    // This frame's items lie from here to where the next go, through the storage's end if the frame went on from its start.
    private int frameStart;
    private bool frameWentRound;
    private long frameItems;
    private bool earlierFramesDone;

    /// <summary>How many items the storage holds; none until the first are placed.</summary>
    public int Capacity { get; private set; }

    /// <summary>Marks where the frame about to be drawn begins.</summary>
    public void BeginFrame()
    {
        frameStart = used;
        frameWentRound = false;
        frameItems = 0;
        earlierFramesDone = false;
    }

    /// <summary>
    /// Returns the position of the first of so many items. <paramref name="renew"/> says that the storage must first be
    /// given anew with room for <see cref="Capacity"/> items.
    /// </summary>
    /// <param name="areEarlierFramesDone">Whether the device has finished every draw of the frames before this one.</param>
    public int Place(int count, Func<bool> areEarlierFramesDone, out bool renew)
    {
        frameItems += count;
        var start = used + count <= Capacity ? used : 0;
        renew = !Fits(start, start + count, areEarlierFramesDone);
        if (renew)
        {
            var twiceTheFrame = (long)BitOperations.RoundUpToPowerOf2((ulong)frameItems * 2);
            Capacity = (int)Math.Min(int.MaxValue, Math.Max(Math.Max(Capacity, LeastCapacity), twiceTheFrame));
            (start, used, written, frameStart, frameWentRound) = (0, 0, 0, 0, false);
        }
        else if (start < used)
        {
            frameWentRound = true;
        }

        used = start + count;
        written = Math.Max(written, used);
        return start;
    }

    private static bool Overlap(int start, int end, int from, int to) => from < to && start < to && from < end;

    private bool Fits(int start, int end, Func<bool> areEarlierFramesDone)
    {
        if (end > Capacity)
        {
            return false;
        }

        var overThisFrame = frameWentRound
            ? Overlap(start, end, frameStart, Capacity) || Overlap(start, end, 0, used)
            : Overlap(start, end, frameStart, used);
        if (overThisFrame)
        {
            return false;
        }

        // What lies before the written mark came from earlier frames, whose draws must be over.
        return start >= written || (earlierFramesDone = earlierFramesDone || areEarlierFramesDone());
    }
}
