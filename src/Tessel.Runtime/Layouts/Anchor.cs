namespace Tessel.Runtime.Layouts;

/// <summary>One of the nine points of a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the rectangle, from its bottom left.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);

    /// <summary>For content aligned here, the share of the spare room to its left (x) and above it (y).</summary>
    public static Vector2 ToLead(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
