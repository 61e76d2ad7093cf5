using System.Numerics;
using Silk.NET.OpenGL;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// A device buffer that is appended to without waiting for the draws that read its earlier contents. Once full, it
/// starts again from its beginning in the same storage if what lies there was written in frames the device has
/// finished. Otherwise it takes new storage, with room for twice what the frame needs: the software renderer gives no
/// storage back to reuse, but takes a fresh block, clears it and faults its pages in, which at tens of thousands of
/// quads cost more than drawing them.
/// </summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private const int LeastCapacity = 1 << 16;

    private const MapBufferAccessMask Appending =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.UnsynchronizedBit | MapBufferAccessMask.InvalidateRangeBit;

    private readonly GL gl;
    private readonly BufferTargetARB target;
    private readonly Func<bool> earlierFramesDone;
    private int capacity;
    private int used;

    // Where this frame's items begin; those before were written in earlier frames.
    private int frameStart;

    /// <summary>The buffer stays bound to its target for good.</summary>
    /// <param name="earlierFramesDone">Whether the device has finished every draw of the frames before this one.</param>
    public StreamBuffer(GL gl, BufferTargetARB target, Func<bool> earlierFramesDone)
    {
        this.gl = gl;
        this.target = target;
        this.earlierFramesDone = earlierFramesDone;
        gl.BindBuffer(target, gl.GenBuffer());
    }

    /// <summary>How many times the buffer has taken new storage.</summary>
    public int Renewals { get; private set; }

    /// <summary>Marks where the frame about to be drawn begins.</summary>
    public void BeginFrame() => frameStart = used;

    /// <summary>Returns the position of the first item.</summary>
    public int Append(ReadOnlySpan<T> items)
    {
        if (used + items.Length > capacity)
        {
            // This frame's draws may still read all from its start on, and earlier frames' what lies before it.
            if (items.Length > frameStart || !earlierFramesDone())
            {
                var twiceTheFrame = (int)BitOperations.RoundUpToPowerOf2((uint)(used - frameStart + items.Length) * 2);
                capacity = Math.Max(capacity, Math.Max(LeastCapacity, twiceTheFrame));
                gl.BufferData(target, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
                Renewals++;
            }

            used = frameStart = 0;
        }

        var room = gl.MapBufferRange(target, used * sizeof(T), (nuint)(items.Length * sizeof(T)), Appending);
        items.CopyTo(new Span<T>(room, items.Length));
        gl.UnmapBuffer(target);
        used += items.Length;
        return used - items.Length;
    }
}
