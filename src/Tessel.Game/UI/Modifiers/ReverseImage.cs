/*
 * Multiplies each vertex position by -1 or 1 on x and y, leaving its depth and the vertex's other
 * data unchanged.
 */
namespace Toolkit;

/// <summary>Mirrors its graphic about the pivot.</summary>
public sealed class ReverseImage : GraphicMeshModifierBase
{
    [Authored] public bool isReverseX = true;
    [Authored] public bool isReverseY = true;

    protected override Vertex EditUIVertext(Vertex vertex) =>
        vertex with { Position = vertex.Position * new Vector3(isReverseX ? -1 : 1, isReverseY ? -1 : 1, 1) };
}
