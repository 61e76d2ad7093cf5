namespace Tessel.Framework;

/// <summary>A rectangle's size along a layout axis.</summary>
public static class RectExtension
{
    public static float GetSize(this Rect rect, LayoutAxis axis) => rect.Size.GetSize(axis);
}
