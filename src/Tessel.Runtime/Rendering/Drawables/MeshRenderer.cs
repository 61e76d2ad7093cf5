/*
 * Hands a mesh's shared vertices and indices to the draw context with the node's world matrix, or
 * nothing without a mesh.
 */
namespace Tessel.Runtime.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (Mesh is not null)
        {
            context.Indexed(Mesh.Vertices, Mesh.Indices, Node.WorldMatrix, SharedMaterial, Overrides);
        }
    }
}
