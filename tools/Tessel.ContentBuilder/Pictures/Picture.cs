namespace Tessel.ContentBuilder;

/// <summary>An encoded picture that is drawn only if an output needs it, and how it is used as a sprite.</summary>
public sealed record Picture(Blob Data, string Extension, int Width, int Height)
{
    public SpriteStyle Style { get; init; } = new();

    /// <summary>A PNG of the drawing, stretched to the size in pixels.</summary>
    public static Picture Svg(string svg, int width, int height, SourceFile? source = null) =>
        new(SvgRenderer.EncodePng(svg, width, height, source), ".png", width, height);

    /// <summary>A lossy WebP of the drawing, for large pictures that come in great numbers.</summary>
    public static Picture CompactSvg(string svg, int width, int height) =>
        new(SvgRenderer.EncodeWebP(svg, width, height), ".webp", width, height);

    /// <summary>The same picture, staying smooth when it is shown far smaller than it is drawn.</summary>
    public Picture Mipmapped() => this with { Style = Style with { Mipmapped = true } };

    /// <summary>The same picture, holding <paramref name="density"/> pixels for each unit of the layout.</summary>
    public Picture AtDensity(float density) =>
        this with { Style = Style with { PixelsPerUnit = SpriteStyle.LayoutPixelsPerUnit * density } };
}
