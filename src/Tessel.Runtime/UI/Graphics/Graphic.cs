using System.Runtime.InteropServices;

namespace Tessel.Runtime.UI;

/// <summary>
/// Something that a canvas draws and the pointer can hit. It builds a triangle stream around its pivot, which the
/// node's <see cref="IVertexModifier"/>s then rewrite, and does so again only after it was marked dirty.
/// </summary>
public abstract class Graphic : Component
{
    private static readonly Queue<Graphic> Waiting = new();

    private readonly List<Vertex> stream = [];
    private bool dirty = true;
    private bool queued;

    protected Graphic()
    {
    }

    private protected Graphic(bool fadesWhenDrawn) => FadesWhenDrawn = fadesWhenDrawn;

    [Authored]
    public Color Color
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (NeedsRebuild(before, value))
            {
                MarkMeshDirty();
            }
        }
    } = Color.White;

    /// <summary>Null draws with the standard material.</summary>
    [Authored]
    public Material? Material { get; set; }

    /// <summary>When it was last drawn, for <see cref="Backdrop.Covers"/>.</summary>
    internal (int Frame, int Drawn) DrawnAt { get; set; }

    /// <summary>Whether the pointer stops at it, however transparent it is.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>How far beyond its rectangle the pointer still hits it.</summary>
    [Authored]
    public float HitMargin { get; set; }

    /// <summary>Multiplies the colour when drawn; controls show their state through it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The nearest canvas at or above the node.</summary>
    public Canvas? Canvas => Node.GetInParents<Canvas>();

    public virtual Texture? Texture => null;

    /// <summary>Whether its canvas draws the stream. One that only catches the pointer builds it all the same.</summary>
    protected internal virtual bool IsDrawn => true;

    /// <summary>The stream, brought up to date.</summary>
    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            Rebuild();
            return BuiltVertices;
        }
    }

    internal ReadOnlySpan<Vertex> BuiltVertices => CollectionsMarshal.AsSpan(stream);

    /// <summary>Whether the colour's opacity is applied when drawing instead of being built into the stream.</summary>
    internal bool FadesWhenDrawn { get; }

    /// <summary>The part of the opacity that is applied when drawing instead of being built into the stream.</summary>
    internal float DrawAlpha => FadesWhenDrawn ? Color.A : 1;

    public void MarkMeshDirty()
    {
        dirty = true;
        if (IsActiveAndEnabled && !queued)
        {
            queued = true;
            Waiting.Enqueue(this);
        }
    }

    /// <summary>Whether a point of the node's own space lies on the graphic.</summary>
    public virtual bool Contains(Vector2 point) => ((Insets)(-HitMargin)).Shrink(Node.Rect).Contains(point);

    /// <summary>
    /// Lays out a hidden node and builds the streams of all below it, active or not, so that its texts draw their
    /// glyphs into the atlas now rather than in the frame that first shows them; that frame builds them again from the
    /// glyphs already there. Send its pictures ahead after it, the atlas among them.
    /// </summary>
    public static void BuildAhead(Node node)
    {
        UiLayout.RebuildNow(node);
        foreach (var each in node.SelfAndDescendants())
        {
            foreach (var component in each.Components)
            {
                if (component is Graphic { Enabled: true } graphic)
                {
                    RuntimeLog.Guard(graphic, static built => built.Rebuild());
                }
            }
        }
    }

    internal static void RebuildDirty()
    {
        for (var left = Waiting.Count; left > 0; left--)
        {
            var graphic = Waiting.Dequeue();
            graphic.queued = false;
            if (graphic.IsActiveAndEnabled)
            {
                RuntimeLog.Guard(graphic, static each => each.Rebuild());
            }
        }
    }

    internal virtual void Draw(DrawContext context, Canvas root, Color tint)
    {
        var texture = Texture;
        if (texture is null || texture.IsAlive())
        {
            context.Triangles(BuiltVertices, Node.WorldMatrix, texture, Material, tint);
        }
    }

    /// <summary>Adds the graphic's triangles to an empty stream.</summary>
    protected virtual void BuildMesh(List<Vertex> stream) => stream.AddQuad(Node.Rect, Rect.Unit, Color);

    /// <summary>Stores a setting that the stream depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            MarkMeshDirty();
        }
    }

    protected internal override void OnEnabled()
    {
        UiFrame.Start();
        CanvasTree.Invalidate();
        UiLayout.MarkDirty(Node);
        MarkMeshDirty();
    }

    protected internal override void OnDisabled()
    {
        CanvasTree.Invalidate();
        UiLayout.MarkDirty(Node);
    }

    protected internal override void OnRectChanged() => MarkMeshDirty();

    private protected virtual bool NeedsRebuild(Color from, Color to) => from != to;

    private protected virtual void OnMeshBuilt()
    {
    }

    private void Rebuild()
    {
        if (!dirty)
        {
            return;
        }

        dirty = false;
        stream.Clear();
        BuildMesh(stream);
        foreach (var component in Node.Components)
        {
            if (component.Enabled && component is IVertexModifier modifier)
            {
                RuntimeLog.Guard((modifier, stream), static call => call.modifier.ModifyMesh(call.stream));
            }
        }

        OnMeshBuilt();
    }
}
