namespace Tessel.Runtime.Rendering;

/// <summary>Somewhere to draw: a render texture's buffers, or the window's.</summary>
internal sealed class Surface(uint framebuffer, uint depthBuffer)
{
    public uint Framebuffer => framebuffer;

    public uint DepthBuffer => depthBuffer;

    public int Width { get; set; }

    public int Height { get; set; }

    // Most frames use neither depth nor stencil; knowing so saves each camera a clear and each pixel a test.
    public bool HasDepthMarks { get; set; } = true;

    public bool HasStencilMarks { get; set; } = true;
}
