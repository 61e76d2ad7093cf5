/*
 * Describes a rectangle by corner and size, deriving its far edges from them, with tests for
 * containment and overlap.
 */
namespace Tessel.Runtime;

/// <summary>An axis-aligned rectangle, given by its smallest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are left out, so a point on the border of two adjoining rectangles belongs to
    /// one alone.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to at least min keeps sizes from going negative: 0 to 10 against
        // 20 to 30 gives width 0 at 20.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
