namespace Tessel.Runtime.UI;

/// <summary>Runs the layout groups and fitters whose input has changed, once a frame or on demand.</summary>
public static class UiLayout
{
    // Drivers that keep undoing each other's work must not hang the frame.
    private const int MostRounds = 8;

    private static readonly HashSet<Node> Dirty = [];
    private static readonly List<Node> Round = [];
    private static bool flushing;

    /// <summary>Asks for the layout that the node takes part in to be run before the next picture.</summary>
    public static void MarkDirty(Node? node)
    {
        if (node is not { ActiveInTree: true })
        {
            return;
        }

        while (node.Parent is { } parent && parent.GetEnabled<LayoutGroup>() is not null)
        {
            node = parent;
        }

        if (HasWork(node))
        {
            UiFrame.Start();
            Dirty.Add(node);
        }
    }

    /// <summary>Lays out a node and all that is active under it now, also while the node is hidden.</summary>
    public static void RebuildNow(Node node)
    {
        Arrange(node, LayoutAxis.Horizontal, true);
        Arrange(node, LayoutAxis.Vertical, true);
    }

    /// <summary>Runs every layout that is waiting.</summary>
    public static void Flush()
    {
        if (flushing)
        {
            return;
        }

        flushing = true;
        for (var round = 0; round < MostRounds && Dirty.Count > 0; round++)
        {
            Round.AddRange(Dirty);
            Dirty.Clear();
            foreach (var root in Round)
            {
                Rebuild(root);
            }

            Round.Clear();
        }

        flushing = false;
    }

    /// <summary>What the node's content asks for, as its <see cref="LayoutElement"/> amends it.</summary>
    public static LayoutSize Measure(Node node, LayoutAxis axis)
    {
        var content = node.GetEnabled<LayoutGroup>() ?? node.GetEnabled<ILayoutContent>();
        var size = content?.Measure(axis) ?? default;
        return node.GetEnabled<LayoutElement>()?.Amend(size, axis) ?? size;
    }

    internal static void Reset() => Dirty.Clear();

    private static bool HasWork(Node node) =>
        node.GetEnabled<LayoutGroup>() is not null || node.GetEnabled<ILayoutDriver>() is not null;

    private static void Rebuild(Node root)
    {
        try
        {
            if (root.IsAlive())
            {
                Arrange(root, LayoutAxis.Horizontal, false);
                Arrange(root, LayoutAxis.Vertical, false);
            }
        }
        catch (Exception exception)
        {
            RuntimeLog.Exception(exception);
        }
    }

    private static void Arrange(Node node, LayoutAxis axis, bool everything)
    {
        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is ILayoutDriver driver and Component { Enabled: true })
            {
                driver.Drive(axis);
            }
        }

        var group = node.GetEnabled<LayoutGroup>();
        group?.Arrange(axis);
        for (var i = 0; (everything || group is not null) && i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Arrange(node.Children[i], axis, everything);
            }
        }
    }
}
