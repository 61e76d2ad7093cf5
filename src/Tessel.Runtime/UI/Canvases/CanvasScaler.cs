namespace Tessel.Runtime.UI;

/// <summary>Scales a root canvas so that a layout made for one size fills a screen of any size.</summary>
public sealed class CanvasScaler : Component
{
    private float? match;

    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(1334, 750);

    /// <summary>
    /// 0 matches the width and 1 the height. Until it is set, screens wider than the layout match the height and all
    /// others the width, so that the whole layout always fits.
    /// </summary>
    public float Match
    {
        get => match ?? MatchFor(Display.Size);
        set => match = value;
    }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        var weight = match ?? MatchFor(pixels);
        return MathF.Pow(ratio.X, 1 - weight) * MathF.Pow(ratio.Y, weight);
    }

    protected internal override void OnEnabled() => Node.Get<Canvas>()?.Fit();

    private float MatchFor(Vector2 pixels) => pixels.X * ReferenceSize.Y > pixels.Y * ReferenceSize.X ? 1 : 0;
}
