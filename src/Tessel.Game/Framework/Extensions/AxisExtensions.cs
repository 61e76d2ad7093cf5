/*
 * Picks one side of a size by layout axis: Horizontal gives X, and any other value gives Y.
 */
namespace Tessel.Framework;

public static class RectExtension
{
    public static float GetSize(this Rect rect, LayoutAxis axis) => rect.Size.GetSize(axis);
}

public static class Vector2Extension
{
    public static float GetSize(this Vector2 size, LayoutAxis axis) => axis == LayoutAxis.Horizontal ? size.X : size.Y;
}
