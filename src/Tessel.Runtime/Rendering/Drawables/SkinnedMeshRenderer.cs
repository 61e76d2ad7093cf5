namespace Tessel.Runtime.Rendering;

/// <summary>Draws a mesh whose vertices follow bones. A bone that is missing leaves its vertices at rest.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Matrix4x4[] poses = [];
    private Vertex[] posed = [];

    [Authored] public Mesh? Mesh { get; set; }

    /// <summary>The nodes that the mesh's bind poses and weights refer to by index.</summary>
    [Authored] public Node[] Bones { get; set; } = [];

    protected internal override void Draw(DrawContext context)
    {
        if (Mesh is null)
        {
            return;
        }

        Array.Resize(ref poses, Mesh.BindPoses.Length);
        for (var i = 0; i < poses.Length; i++)
        {
            var exists = i < Bones.Length && Bones[i].IsAlive();
            poses[i] = exists ? Mesh.BindPoses[i] * Bones[i].WorldMatrix : Node.WorldMatrix;
        }

        Array.Resize(ref posed, Mesh.Vertices.Length);
        for (var i = 0; i < posed.Length; i++)
        {
            var weight = Mesh.Weights[i];
            var pose = Matrix4x4.Lerp(poses[weight.First], poses[weight.Second], weight.SecondShare);
            posed[i] = Mesh.Vertices[i];
            posed[i].Position = Vector3.Transform(posed[i].Position, pose);
        }

        context.Indexed(posed, Mesh.Indices, Matrix4x4.Identity, SharedMaterial, Overrides);
    }
}
