namespace Tessel.Runtime.Rendering;

/// <summary>Somewhere to draw: a render texture's buffers, or the window's.</summary>
internal sealed class Surface(uint framebuffer, uint depthBuffer)
{
    public uint Framebuffer => framebuffer;

    public uint DepthBuffer => depthBuffer;

    public int Width { get; set; }

    public int Height { get; set; }

    public PixelFormat Format { get; init; }

    /// <summary>Whether it is the screen: the window, or the picture that stands for it.</summary>
    public bool IsScreen { get; set; }

    public TargetKind Kind => new(IsScreen, Format, framebuffer == 0 || depthBuffer != 0);

    /// <summary>
    /// Whether depth and stencil count as wiped although they have not been. Most cameras use neither, so the wiping
    /// waits for the first draw that does.
    /// </summary>
    public bool OwesClear { get; private set; } = true;

    /// <summary>Until something opaque has been drawn, no pixel needs a depth test.</summary>
    public bool HasDepthMarks { get; set; }

    /// <summary>How many times it was bound to be drawn on: a render texture's picture changes no more often.</summary>
    public int Writes { get; set; }

    public void ForgetDepthAndStencil() => (OwesClear, HasDepthMarks) = (true, false);

    public void MarkCleared() => OwesClear = false;
}
