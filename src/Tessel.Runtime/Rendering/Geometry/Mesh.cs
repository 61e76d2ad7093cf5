namespace Tessel.Runtime.Rendering;

/// <summary>Triangles over shared vertices, which may be bound to bones.</summary>
public sealed class Mesh : Asset
{
    [Authored] public Vertex[] Vertices { get; set; } = [];

    /// <summary>Three a triangle. They are drawn in this order, from both sides.</summary>
    [Authored] public int[] Indices { get; set; } = [];

    /// <summary>One a vertex in a skinned mesh.</summary>
    [Authored] public BoneWeight[] Weights { get; set; } = [];

    /// <summary>For each bone, the transform from the mesh's space into that of the bone at rest.</summary>
    [Authored] public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>An upright rectangle that shows a region of its texture, or else all of it.</summary>
    public static Mesh Quad(Rect area, Rect? uv = null)
    {
        var mesh = new Mesh { Name = "Quad", Vertices = new Vertex[6], Indices = [0, 1, 2, 3, 4, 5] };
        Vertex.WriteQuad(mesh.Vertices, area, uv ?? Rect.Unit, Color32.White);
        return mesh;
    }
}
