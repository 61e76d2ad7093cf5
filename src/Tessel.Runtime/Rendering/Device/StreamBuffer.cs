using Silk.NET.OpenGL;

namespace Tessel.Runtime.Rendering;

/// <summary>A device buffer that is appended to without waiting for the draws that read its earlier contents.</summary>
internal sealed unsafe class StreamBuffer<T>
    where T : unmanaged
{
    private const int LeastCapacity = 1 << 16;

    private const MapBufferAccessMask Appending =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.UnsynchronizedBit | MapBufferAccessMask.InvalidateRangeBit;

    private readonly GL gl;
    private readonly BufferTargetARB target;
    private int capacity;
    private int used;

    /// <summary>The buffer stays bound to its target for good.</summary>
    public StreamBuffer(GL gl, BufferTargetARB target)
    {
        this.gl = gl;
        this.target = target;
        gl.BindBuffer(target, gl.GenBuffer());
    }

    /// <summary>Returns the position of the first item.</summary>
    public int Append(ReadOnlySpan<T> items)
    {
        if (used + items.Length > capacity)
        {
            capacity = Math.Max(LeastCapacity, items.Length);
            used = 0;
            gl.BufferData(target, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
        }

        var room = gl.MapBufferRange(target, used * sizeof(T), (nuint)(items.Length * sizeof(T)), Appending);
        items.CopyTo(new Span<T>(room, items.Length));
        gl.UnmapBuffer(target);
        used += items.Length;
        return used - items.Length;
    }
}
