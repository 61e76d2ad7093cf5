namespace Tessel.Runtime.Layouts;

/// <summary>The chained calls that say where a piece of a layout stands.</summary>
public static class Placement
{
    /// <summary>Sets the size; on an axis that stretches, this is added to the parent's.</summary>
    public static Node Size(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Size(width, node.SizeDelta.Y);

    public static Node Height(this Node node, float height) => node.Size(node.SizeDelta.X, height);

    /// <summary>Sets the offset from the anchor, or the local position of a plain transform.</summary>
    public static Node At(this Node node, float x, float y, float z = 0f)
    {
        node.LocalPosition = new Vector3(x, y, z);
        if (node.IsRect)
        {
            node.AnchoredPosition = new Vector2(x, y);
        }

        return node;
    }

    /// <summary>Pins one of the node's nine points to the same point of its parent, at an offset with y up.</summary>
    public static Node Anchor(this Node node, Anchor anchor, float x = 0f, float y = 0f)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor.ToFraction();
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Stretches between two points given as fractions of the parent.</summary>
    public static Node Between(this Node node, float left, float bottom, float right, float top)
    {
        node.AnchorMin = new Vector2(left, bottom);
        node.AnchorMax = new Vector2(right, top);
        node.SetOffsets(Vector2.Zero, Vector2.Zero);
        return node;
    }

    /// <summary>Stands the full height of the parent, <paramref name="width"/> wide, about its middle.</summary>
    public static Node FullHeight(this Node node, float width) => node.Between(0.5f, 0, 0.5f, 1).Width(width);

    /// <summary>
    /// Stands the full height of the parent, <paramref name="width"/> wide, its middle <paramref name="x"/> right of
    /// the parent's: side by side columns that share the middle between them.
    /// </summary>
    public static Node FullHeight(this Node node, float width, float x) => node.FullHeight(width).At(x, 0);

    /// <summary>Chooses the point that <see cref="At"/> places and that the node turns and scales about.</summary>
    public static Node Pivot(this Node node, Anchor pivot) => node.Pivot(pivot.ToFraction().X, pivot.ToFraction().Y);

    /// <inheritdoc cref="Pivot(Node, Layouts.Anchor)"/>
    public static Node Pivot(this Node node, float x, float y)
    {
        node.Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Covers the parent, less a margin all round; a negative margin reaches beyond it.</summary>
    public static Node Fill(this Node node, float margin = 0f) => node.Fill(margin, margin, margin, margin);

    /// <summary>Covers the parent, less a margin at the sides and one above and below.</summary>
    public static Node Fill(this Node node, float horizontal, float vertical) =>
        node.Fill(horizontal, vertical, horizontal, vertical);

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        node.Between(0f, 0f, 1f, 1f).SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>Makes a strip along the parent's top, bottom, left or right edge.</summary>
    /// <param name="gap">The distance from that edge.</param>
    /// <param name="margin">What is left free at both ends of the strip.</param>
    public static Node Dock(this Node node, Anchor edge, float thickness, float gap = 0f, float margin = 0f)
    {
        var point = edge.ToFraction();
        var along = edge switch
        {
            Layouts.Anchor.Top or Layouts.Anchor.Bottom => Vector2.UnitX,
            Layouts.Anchor.Left or Layouts.Anchor.Right => Vector2.UnitY,
            _ => throw new ArgumentOutOfRangeException(nameof(edge), edge, "Not an edge."),
        };
        node.AnchorMin = point - along / 2f;
        node.AnchorMax = point + along / 2f;
        node.Pivot = point;
        node.SizeDelta = (Vector2.One - along) * thickness - along * 2f * margin;
        node.AnchoredPosition = (Vector2.One - point * 2f) * gap;
        return node;
    }

    public static Node Scale(this Node node, float scale) => node.Scale(scale, scale, scale);

    public static Node Scale(this Node node, float x, float y, float z = 1f)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    /// <summary>Turns anticlockwise in the plane of the screen.</summary>
    public static Node Rotate(this Node node, float degrees) => node.Rotate(0f, 0f, degrees);

    public static Node Rotate(this Node node, float x, float y, float z)
    {
        node.LocalRotation = Euler.ToRotation(x, y, z);
        return node;
    }
}
