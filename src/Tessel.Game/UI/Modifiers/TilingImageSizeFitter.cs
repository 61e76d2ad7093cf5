/*
 * Sets the length of its node one axis at a time. Drive takes the content's measure from GetSize,
 * skips an axis that is free or whose measure hasn't changed, and hands the others to SetSize,
 * which rounds up through GetTilingFitSize where the image calls for it.
 */
namespace Tessel.UI;

/// <summary>Gives its node the size of its content, rounded up to whole tiles of a tiled image with a border.</summary>
public sealed class TilingImageSizeFitter : LayoutComponent, ILayoutDriver
{
    [Authored] private FitMode m_HorizontalFit;
    [Authored] private FitMode m_VerticalFit;
    /// <summary>
    /// Holds the measures before rounding, as Drive compares them with new ones. The -1 equals no
    /// size that Drive accepts, so the first always goes through.
    /// </summary>
    private Vector2 prevSize = new(-1f);

    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode horizontalFit { get => m_HorizontalFit; set => Change(ref m_HorizontalFit, value); }

    public FitMode verticalFit { get => m_VerticalFit; set => Change(ref m_VerticalFit, value); }

    public void Drive(LayoutAxis axis)
    {
        var size = GetSize(axis);
        if (size >= 0f && size != prevSize.Along(axis))
        {
            prevSize = prevSize.With(axis, size);
            SetSize(size, axis);
        }
    }

    /// <summary>What the content asks for; -1 on an axis that is left free.</summary>
    public float GetSize(LayoutAxis axis) => (axis == LayoutAxis.Horizontal ? horizontalFit : verticalFit) switch
    {
        FitMode.MinSize => UiLayout.Measure(Node, axis).Min,
        FitMode.PreferredSize => UiLayout.Measure(Node, axis).Preferred,
        _ => -1f,
    };

    public void SetSize(float rectLength, LayoutAxis axis)
    {
        var isTiled = Node.Get<Image>() is { Mode: ImageMode.Tiled, HasBorder: true };
        Node.SetLength(axis, isTiled ? GetTilingFitSize(rectLength, axis) : rectLength);
    }

    public float GetTilingFitSize(float rectLength, LayoutAxis axis)
    {
        var image = Node.Require<Image>();
        var caps = image.Border[(int)axis] + image.Border[(int)axis + 2];
        var tile = image.NativeSize.Along(axis) * image.BorderScale - caps;
        // With caps of 20 and a tile of 30, 75 becomes 20 + 30 * 2 = 80. Without a middle to
        // repeat, the length stays as it is.
        return tile > 0f ? caps + tile * MathF.Ceiling((rectLength - caps) / tile) : rectLength;
    }
}
