namespace Tessel.Runtime.Assets;

/// <summary>What a picture file cannot say about its use as a sprite.</summary>
public sealed record SpriteStyle
{
    /// <summary>At this density one pixel is one unit of a canvas.</summary>
    public const float LayoutPixelsPerUnit = 100;

    public float PixelsPerUnit { get; init; } = LayoutPixelsPerUnit;

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice margins in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Whether the texture repeats beyond its edges. Not for a sprite in an atlas.</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether it repeats only side by side, when it repeats at all.</summary>
    public bool RepeatsAcrossOnly { get; init; }

    /// <summary>Whether it is also shown at less than half its size. One in an atlas always may be.</summary>
    public bool Mipmapped { get; init; }
}
