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
        // Rounding must not count as a change, or stretched nodes would be laid out for ever.
        if (MathF.Abs(node.Size.Along(axis) - length) > 0.001f)
        {
            node.SizeDelta += Vector2.Zero.With(axis, length - node.Size.Along(axis));
        }
    }
}
