/*
 * Builds a quad from the sprite's bounds on the stack at each draw and hands it over with its
 * texture, material and masking.
 */
namespace Tessel.Runtime.Rendering;

/// <summary>Draws a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public bool FlipX { get; set; }

    [Authored] public bool FlipY { get; set; }

    [Authored] public SpriteMasking Masking { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (!Sprite.IsAlive())
        {
            return;
        }

        Span<Vertex> quad = stackalloc Vertex[6];
        Vertex.WriteQuad(quad, Sprite.Bounds, Sprite.Uv, Color);
        // The flip comes first, so it mirrors about the node's own origin: with FlipX, a corner at
        // x = 2 goes to -2 before the node's transform.
        var toWorld = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Node.WorldMatrix;
        context.SpriteTriangles(quad, toWorld, Sprite.Texture, SharedMaterial, Overrides, Masking);
    }
}
