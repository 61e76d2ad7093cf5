namespace Tessel.Runtime.UI;

/// <summary>A component that, while enabled, rewrites the triangle stream of the graphic on its node.</summary>
public interface IVertexModifier
{
    void ModifyMesh(List<Vertex> stream);
}
