namespace Tessel.Runtime.UI;

public enum AspectFit
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}

/// <summary>Keeps its node's width and height in a fixed ratio.</summary>
public sealed class AspectFitter : LayoutComponent, ILayoutDriver
{
    [Authored]
    public AspectFit Mode { get; set => Change(ref field, value); }

    /// <summary>Width divided by height.</summary>
    [Authored]
    public float Ratio { get; set => Change(ref field, value); } = 1;

    public void Drive(LayoutAxis axis)
    {
        if (!(Ratio > 0))
        {
            return;
        }

        if (Mode == AspectFit.HeightFromWidth)
        {
            Node.SetLength(LayoutAxis.Vertical, Node.Rect.Width / Ratio);
        }
        else if (Mode == AspectFit.WidthFromHeight)
        {
            Node.SetLength(LayoutAxis.Horizontal, Node.Rect.Height * Ratio);
        }
        else if (Node.Parent is { Rect.Size: var room })
        {
            var width = Mode == AspectFit.InsideParent
                ? Math.Min(room.X, room.Y * Ratio)
                : Math.Max(room.X, room.Y * Ratio);

            // Stretched anchors are what tells this component of the parent's next change of size.
            Node.AnchorMin = Vector2.Zero;
            Node.AnchorMax = Vector2.One;
            Node.SizeDelta = new Vector2(width, width / Ratio) - room;
        }
    }
}
