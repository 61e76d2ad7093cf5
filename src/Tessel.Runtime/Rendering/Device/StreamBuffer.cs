using Silk.NET.OpenGL;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// A device buffer that is appended to without waiting for the draws that read its earlier contents. It goes on from
/// its start in the same storage where the draws that read what lies there are over (<see cref="StreamRing"/>): the
/// software renderer gives no storage back to reuse, but takes a fresh block, clears it and faults its pages in, which
/// at tens of thousands of quads a frame cost more than drawing them.
/// </summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private const MapBufferAccessMask Appending =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.UnsynchronizedBit | MapBufferAccessMask.InvalidateRangeBit;

    private readonly GL gl;
    private readonly BufferTargetARB target;
    private readonly Func<bool> areEarlierFramesDone;
    private StreamRing ring;

    /// <summary>The buffer stays bound to its target for good.</summary>
    /// <param name="areEarlierFramesDone">Whether the device has finished every draw of the frames before this one.</param>
    public StreamBuffer(GL gl, BufferTargetARB target, Func<bool> areEarlierFramesDone)
    {
        this.gl = gl;
        this.target = target;
        this.areEarlierFramesDone = areEarlierFramesDone;
        gl.BindBuffer(target, gl.GenBuffer());
    }

    /// <summary>How many times the buffer has taken new storage.</summary>
    public int Renewals { get; private set; }

    /// <summary>Marks where the frame about to be drawn begins.</summary>
    public void BeginFrame() => ring.BeginFrame();

    /// <summary>Returns the position of the first item.</summary>
    public int Append(ReadOnlySpan<T> items)
    {
        var start = ring.Place(items.Length, areEarlierFramesDone, out var renew);
        if (renew)
        {
            gl.BufferData(target, (nuint)ring.Capacity * (nuint)sizeof(T), null, BufferUsageARB.StreamDraw);
            Renewals++;
        }

        var room = gl.MapBufferRange(target, (nint)start * sizeof(T), (nuint)items.Length * (nuint)sizeof(T), Appending);
        items.CopyTo(new Span<T>(room, items.Length));
        gl.UnmapBuffer(target);
        return start;
    }
}
