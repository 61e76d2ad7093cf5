namespace Tessel.Runtime.Rendering;

/// <summary>Marks the opaque half of a sprite's shape, for sprite renderers to show inside or outside it.</summary>
public sealed class SpriteMask : Drawable
{
    [Authored] public Sprite? Sprite { get; set; }

    protected internal override (int Layer, int Order) Sorting => (int.MinValue, 0);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite.IsAlive())
        {
            Span<Vertex> quad = stackalloc Vertex[6];
            Vertex.WriteQuad(quad, Sprite.Bounds, Sprite.Uv, Color32.White);
            context.MarkSpriteMask(quad, Node.WorldMatrix, Sprite.Texture);
        }
    }
}
