namespace Tessel.Runtime.Rendering;

/// <summary>A picture that cameras and blits draw into. Its pixels exist on the graphics device only.</summary>
public sealed class RenderTexture(int width, int height, int depthBits = 0, PixelFormat format = PixelFormat.Rgba)
    : Texture(width, height, format)
{
    private const int FramesToKeepSpares = 60;
    private static readonly List<(RenderTexture Texture, int Frame)> Spares = [];

    /// <summary>Above 0 the texture also has a depth and stencil buffer.</summary>
    public int DepthBits => depthBits;

    public override bool IsOpaque => false;

    /// <summary>Lends a texture with arbitrary contents until it is handed to <see cref="Return"/>.</summary>
    public static RenderTexture Rent(int width, int height)
    {
        for (var i = Spares.Count - 1; i >= 0; i--)
        {
            var spare = Spares[i].Texture;
            if (spare.Width == Math.Max(width, 1) && spare.Height == Math.Max(height, 1) && spare.IsAlive())
            {
                Spares.RemoveAt(i);
                return spare;
            }
        }

        return new RenderTexture(width, height) { Name = "Temporary" };
    }

    public static void Return(RenderTexture texture) => Spares.Add((texture, Clock.Frame));

    /// <summary>Reads back what has been drawn.</summary>
    public Texture ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>Reads back a region, given from the bottom left. What lies outside is transparent.</summary>
    public Texture ReadPixels(int x, int y, int regionWidth, int regionHeight) =>
        Graphics.Read(this, x, y, regionWidth, regionHeight);

    internal static void DropIdleSpares()
    {
        while (Spares.Count > 0 && Math.Abs(Clock.Frame - Spares[0].Frame) > FramesToKeepSpares)
        {
            Spares[0].Texture.DestroyNow();
            Spares.RemoveAt(0);
        }
    }
}
