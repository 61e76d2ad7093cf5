namespace Tessel.Runtime.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    /// <summary>The left and the top distance, where rows and columns begin.</summary>
    public readonly Vector2 Start => new(Left, Top);

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public readonly Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
