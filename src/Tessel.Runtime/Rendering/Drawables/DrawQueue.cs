/*
 * Sorts drawables and draws them, for a camera, for the overlays or within a sorting group.
 * Collect puts each one into the queue of the nearest group above it, or else into this one. Drain
 * then draws the entries in order, and a group among them drains its own queue in its turn.
 */
namespace Tessel.Runtime.Rendering;

/// <summary>Drawables waiting for their turn under one camera or one sorting group.</summary>
internal sealed class DrawQueue
{
    private static readonly Dictionary<Node, SortingGroup> Groups = [];

    private readonly List<Entry> entries = [];

    /// <summary>Queues what a camera sees, or for null the overlays.</summary>
    public void Collect(Camera? camera)
    {
        // Groups are noted first, because a set has no promised order and a member may come before
        // its group.
        foreach (var drawable in Drawable.Live)
        {
            if (camera is not null && drawable is SortingGroup group)
            {
                Groups[group.Node] = group;
            }
        }

        var view = camera?.View ?? Matrix4x4.Identity;
        foreach (var drawable in Drawable.Live)
        {
            if (camera is null ? drawable.IsOverlay : !drawable.IsOverlay && drawable.IsSeenBy(camera))
            {
                (GroupAbove(drawable)?.Members ?? this).entries.Add(new Entry(DrawOrder.Of(drawable, view), drawable));
            }
        }

        Groups.Clear();
    }

    public void Drain(DrawContext context)
    {
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var entry in entries)
        {
            try
            {
                entry.Drawable.Draw(context);
            }
            catch (Exception exception)
            {
                // The rest still draw, without clips or masks that the failed one left behind.
                RuntimeLog.Exception(exception);
                context.DropClipsAndMasks();
            }
        }

        entries.Clear();
    }

    private static SortingGroup? GroupAbove(Drawable drawable)
    {
        // A group searches from its parent up, or it would find itself and wait in its own queue.
        var node = drawable is SortingGroup ? drawable.Node.Parent : drawable.Node;
        for (; node is not null && Groups.Count > 0; node = node.Parent)
        {
            if (Groups.TryGetValue(node, out var group))
            {
                return group;
            }
        }

        return null;
    }

    private readonly record struct Entry(DrawOrder Key, Drawable Drawable);
}
