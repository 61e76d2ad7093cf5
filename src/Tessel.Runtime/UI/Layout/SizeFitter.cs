namespace Tessel.Runtime.UI;

public enum SizeFit
{
    None,
    Min,
    Preferred,

    /// <summary>Becomes <see cref="Preferred"/> if the node comes to life with no length and no stretch.</summary>
    IfUnsized,
}

/// <summary>Gives its node the size of its content: its text, its picture or its laid-out children.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutDriver
{
    [Authored]
    public SizeFit Horizontal { get; set => Change(ref field, value); }

    [Authored]
    public SizeFit Vertical { get; set => Change(ref field, value); }

    public void Drive(LayoutAxis axis)
    {
        var fit = Fit(axis);
        if (fit != SizeFit.None && !LayoutGroup.Manages(Node))
        {
            var size = UiLayout.Measure(Node, axis);
            Node.SetLength(axis, fit == SizeFit.Min ? size.Min : size.Preferred);
        }
    }

    internal SizeFit Fit(LayoutAxis axis)
    {
        Horizontal = Settle(Horizontal, LayoutAxis.Horizontal);
        Vertical = Settle(Vertical, LayoutAxis.Vertical);
        return axis == LayoutAxis.Horizontal ? Horizontal : Vertical;
    }

    private SizeFit Settle(SizeFit fit, LayoutAxis axis) => fit switch
    {
        SizeFit.IfUnsized when Node.IsStretched(axis) || Node.SizeDelta.Along(axis) != 0 => SizeFit.None,
        SizeFit.IfUnsized => SizeFit.Preferred,
        _ => fit,
    };
}
