/*
 * Shares a row's or column's length among its children and fits each child to the room across it.
 * Claim works out what one child asks for, and Collect stores these claims in child order and
 * totals them. Measure reports the totals plus padding, while Arrange turns the same claims into
 * lengths for Place. Both refill the shared claims list, so its indexes match only the children
 * collected last.
 */
namespace Tessel.Runtime.UI;

/// <summary>
/// A row or a column. A child keeps its own size, unless a <see cref="LayoutElement"/> names one, a
/// <see cref="SizeFitter"/> asks for its content's, or its anchors stretch: then it takes the room that is left.
/// </summary>
public abstract class LinearLayout(LayoutAxis direction) : LayoutGroup
{
    private readonly List<LayoutSize> claims = [];

    [Authored]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    [Authored]
    public bool StretchChildren { get; set => Change(ref field, value); }

    /// <summary>Runs from the last child to the first.</summary>
    [Authored]
    public bool Reverse { get; set => Change(ref field, value); }

    public override LayoutSize Measure(LayoutAxis axis)
    {
        var content = Collect(Members(), axis);
        var padding = Padding.Total.Along(axis);
        return new LayoutSize(content.Min + padding, content.Preferred + padding);
    }

    internal override void Arrange(LayoutAxis axis)
    {
        var children = Members();
        var total = Collect(children, axis);
        var room = Room(axis);
        if (axis != direction)
        {
            for (var i = 0; i < children.Count; i++)
            {
                var (min, preferred, flexible) = claims[i];
                // Across the direction, a child is cut to the room but not below its minimum:
                // preferred 150 in room 100 gives 100.
                var length = Math.Max(min, flexible > 0 ? room : Math.Min(preferred, room));
                Place(children[i], axis, StartOf(length, axis), length);
            }

            return;
        }

        var give = total.Preferred - total.Min;
        // With minimum 100, preferred 200 and room 150, each child gets half the way from its
        // minimum to its preferred length. Below the minimum, children overflow.
        var granted = give > 0 ? Math.Clamp((room - total.Min) / give, 0, 1) : 1;
        // Room 300, preferred 200 and weights totalling 2 give 50 for each unit of weight.
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var start = StartOf(total.Min + (give * granted) + (share * total.Flexible), axis);
        for (var step = 0; step < children.Count; step++)
        {
            // Only the placing order flips; i still pairs a child with its claim.
            var i = Reverse ? children.Count - 1 - step : step;
            var length = float.Lerp(claims[i].Min, claims[i].Preferred, granted) + (share * claims[i].Flexible);
            Place(children[i], axis, start, length);
            start += length + Spacing;
        }
    }

    private LayoutSize Collect(List<Node> children, LayoutAxis axis)
    {
        claims.Clear();
        // The clamp keeps an empty group from counting a negative gap.
        var gaps = axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0;
        var (min, preferred, flexible) = (gaps, gaps, 0f);
        foreach (var child in children)
        {
            var claim = Claim(child, axis);
            claims.Add(claim);
            min = axis == direction ? min + claim.Min : Math.Max(min, claim.Min);
            preferred = axis == direction ? preferred + claim.Preferred : Math.Max(preferred, claim.Preferred);
            flexible += claim.Flexible;
        }

        return new LayoutSize(min, preferred, flexible);
    }

    private LayoutSize Claim(Node child, LayoutAxis axis)
    {
        var element = child.GetEnabled<LayoutElement>();
        if (axis == direction && element is { Grow: > 0 })
        {
            // Content is left out here, so a growing child starts from the sizes its element
            // names, or from 0.
            var least = element.Amend(default, axis);
            return least with { Flexible = element.Grow };
        }

        var fit = child.GetEnabled<SizeFitter>()?.Fit(axis) ?? SizeFit.None;
        var fills = child.IsStretched(axis) || (StretchChildren && axis != direction);
        var named = element?.Speaks(axis) == true;
        if (fit == SizeFit.None && !named)
        {
            var own = child.SizeDelta.Along(axis);
            return fills ? new LayoutSize(0, 0, 1) : new LayoutSize(own, own);
        }

        var size = UiLayout.Measure(child, axis);
        // Fitting to the minimum lowers the preferred size to it, and a filling child without a
        // weight gets 1.
        return new LayoutSize(
            size.Min,
            fit == SizeFit.Min ? size.Min : size.Preferred,
            fills && size.Flexible == 0 ? 1 : size.Flexible);
    }
}
