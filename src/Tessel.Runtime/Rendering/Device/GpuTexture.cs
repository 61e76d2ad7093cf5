using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// A texture's share of the graphics device. Only its texture refers to it, so the device memory of a texture that
/// nobody refers to is given back after the garbage collector has found it. The device's bytes are not reported to
/// the collector as pressure: each large picture reaching the device then forced a full blocking collection in the
/// frame that showed it, and the collections at every change of panel find abandoned textures soon enough.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    private static readonly ConcurrentQueue<GpuTexture> Abandoned = [];
    private static long bytesInUse;

    private readonly long bytes;

    public GpuTexture(Device owner, uint name, long bytes, int halvings = 0)
    {
        Owner = owner;
        Name = name;
        Halvings = halvings;
        this.bytes = bytes;
        Interlocked.Add(ref bytesInUse, bytes);
    }

    ~GpuTexture() => Abandoned.Enqueue(this);

    /// <summary>The bytes that the device holds for textures, their smaller copies included.</summary>
    public static long BytesInUse => Interlocked.Read(ref bytesInUse);

    public Device Owner { get; }

    /// <summary>How many times the picture was halved on its way to the device.</summary>
    public int Halvings { get; }

    public uint Name { get; }

    /// <summary>For a render texture, what draws into it.</summary>
    public Surface? Surface { get; set; }

    public (TextureWrap, TextureFilter)? Sampling { get; set; }

    /// <summary>How many smaller copies the device has room for.</summary>
    public int Copies { get; set; }

    /// <summary>
    /// For a picture with many smaller copies, the deepest that a band of its rows makes on its own, which the
    /// smaller ones are made from once every band has come.
    /// </summary>
    public byte[]? Deepest { get; set; }

    /// <summary>Deletes what has been given up since the last call. Returns how many textures that was.</summary>
    public static int Sweep(Device device, GL gl)
    {
        var deleted = 0;
        while (Abandoned.TryDequeue(out var texture))
        {
            Interlocked.Add(ref bytesInUse, -texture.bytes);
            if (texture.Owner == device)
            {
                gl.DeleteTexture(texture.Name);
                gl.DeleteFramebuffer(texture.Surface?.Framebuffer ?? 0);
                gl.DeleteRenderbuffer(texture.Surface?.DepthBuffer ?? 0);
                deleted++;
            }
        }

        return deleted;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Abandoned.Enqueue(this);
    }
}
