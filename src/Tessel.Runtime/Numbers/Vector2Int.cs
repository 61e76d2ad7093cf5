namespace Tessel.Runtime;

/// <summary>A pair of whole numbers, mostly a size in pixels.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);
}
