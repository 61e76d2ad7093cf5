/*
 * Turns a node's children into a list of members and gives each a length and a position, one axis
 * at a time. UiLayout calls Arrange on a parent before it goes down to the children, so a nested
 * group finds its own rectangle already set. Subclasses decide the lengths and starts, and leave
 * the anchor arithmetic to Place. Changes to settings or children mark the layout dirty instead of
 * running it at once.
 */
namespace Tessel.Runtime.UI;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    private readonly List<Node> members = [];

    [Authored]
    public Insets Padding { get; set => Change(ref field, value); }

    [Authored]
    public Anchor Align { get; set => Change(ref field, value); }

    public abstract LayoutSize Measure(LayoutAxis axis);

    internal static bool Manages(Node child) =>
        child.Parent?.GetEnabled<LayoutGroup>() is not null && !IsIgnored(child);

    internal abstract void Arrange(LayoutAxis axis);

    protected internal override void OnChildrenChanged() => MarkLayoutDirty();

    protected internal override void OnChildResized() => MarkLayoutDirty();

    /// <summary>
    /// Refills and returns one shared list, so the next call on this group overwrites the earlier
    /// result.
    /// </summary>
    private protected List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && !IsIgnored(child))
            {
                members.Add(child);
            }
        }

        return members;
    }

    /// <summary>The length inside the padding.</summary>
    private protected float Room(LayoutAxis axis) => (Node.Rect.Size - Padding.Total).Along(axis);

    /// <summary>Where content of some length begins, from the left or the top edge.</summary>
    private protected float StartOf(float length, LayoutAxis axis) =>
        Padding.Start.Along(axis) + ((Room(axis) - length) * Align.ToLead().Along(axis));

    /// <summary>Puts a child at a distance from the left or the top edge.</summary>
    private protected void Place(Node child, LayoutAxis axis, float start, float length)
    {
        // Pins the child to the left (0) or top (1) edge. This comes before SetLength, which
        // compares against a size that depends on the anchors.
        if (!child.IsStretched(axis))
        {
            child.AnchorMin = child.AnchorMin.With(axis, (int)axis);
            child.AnchorMax = child.AnchorMax.With(axis, (int)axis);
        }

        child.SetLength(axis, length);
        var whole = Node.Rect.Size.Along(axis);
        var pivot = child.Pivot.Along(axis);
        var anchor = float.Lerp(child.AnchorMin.Along(axis), child.AnchorMax.Along(axis), pivot);
        // Vertical positions count upwards, so start is subtracted: whole 200, start 10, length
        // 50, pivot 0.5 and anchor 1 give -35; horizontally, anchor 0 gives 35.
        var position = axis == LayoutAxis.Horizontal
            ? start + (length * pivot) - (whole * anchor)
            : (whole * (1 - anchor)) - start - (length * (1 - pivot));
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    private static bool IsIgnored(Node child) => child.GetEnabled<LayoutElement>() is { IgnoreLayout: true };
}
