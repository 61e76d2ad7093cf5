namespace Tessel.Runtime.UI;

/// <summary>Overrides what a node asks of its layout group or fitter. A negative value overrides nothing.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>Leaves the node where its anchors put it, as for a backdrop or a badge inside a row.</summary>
    [Authored]
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    [Authored]
    public float MinWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float MinHeight { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>Above 0, the node's length along its row or column is this share of the room that is left.</summary>
    [Authored]
    public float Grow { get; set => Change(ref field, value); }

    internal bool Speaks(LayoutAxis axis) => Own(axis) is not { Min: < 0, Preferred: < 0, Flexible: < 0 };

    internal LayoutSize Amend(LayoutSize content, LayoutAxis axis)
    {
        var own = Own(axis);
        var preferred = own.Preferred < 0 ? content.Preferred : own.Preferred;
        var min = own.Min < 0 ? Math.Min(content.Min, preferred) : own.Min;
        return new LayoutSize(min, Math.Max(min, preferred), own.Flexible < 0 ? content.Flexible : own.Flexible);
    }

    private LayoutSize Own(LayoutAxis axis) => axis == LayoutAxis.Horizontal
        ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);
}
