namespace Tessel.Runtime.Rendering;

/// <summary>
/// Anything that a camera draws. Within a camera the order is sorting layer, sorting order, then far to near.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>Higher layers are drawn later.</summary>
    [Authored] public int SortingLayer { get; set; }

    [Authored] public int SortingOrder { get; set; }

    /// <summary>Whether it is drawn after all cameras instead, with screen pixels for world units.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>The enabled drawables.</summary>
    internal static HashSet<Drawable> Live { get; } = [];

    /// <summary>The layer and order that count, for a drawable that can take them from another.</summary>
    protected internal virtual (int Layer, int Order) Sorting => (SortingLayer, SortingOrder);

    /// <summary>Among equals in layer and order, a lower stage is drawn first, whatever its distance.</summary>
    internal virtual int Stage => 0;

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Node.Layer);

    protected internal abstract void Draw(DrawContext context);

    protected internal override void OnEnabled() => Live.Add(this);

    protected internal override void OnDisabled() => Live.Remove(this);
}
