namespace Tessel.Runtime.UI;

/// <summary>An axis of a rectangle. Its number indexes a <see cref="Vector2"/>.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

public static class LayoutAxisExtensions
{
    public static float Along(this Vector2 vector, LayoutAxis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, LayoutAxis axis, float value) =>
        vector.WithElement((int)axis, value);

    /// <summary>Whether the node's length follows its parent's.</summary>
    public static bool IsStretched(this Node node, LayoutAxis axis) =>
        node.AnchorMin.Along(axis) != node.AnchorMax.Along(axis);

    /// <summary>Gives the node's rectangle a length, whatever its anchors are.</summary>
    public static void SetLength(this Node node, LayoutAxis axis, float length)
    {
        var span = (node.AnchorMax - node.AnchorMin) * (node.Parent?.Rect.Size ?? Vector2.Zero);
        node.SizeDelta = node.SizeDelta.With(axis, length - span.Along(axis));
    }
}
