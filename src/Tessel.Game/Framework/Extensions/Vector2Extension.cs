namespace Tessel.Framework;

/// <summary>A size along a layout axis.</summary>
public static class Vector2Extension
{
    public static float GetSize(this Vector2 size, LayoutAxis axis) => axis == LayoutAxis.Horizontal ? size.X : size.Y;
}
