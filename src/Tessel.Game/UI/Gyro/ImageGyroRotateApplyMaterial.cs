/*
 * Feeds the hologram shader from two sides: ModifyMesh writes a normal into each vertex, and
 * Follow adds up the gyroscope's rotation and passes it on as a view direction.
 */
using System.Runtime.InteropServices;

namespace Tessel.UI;

/// <summary>Gives an image the normals and the view direction that the <see cref="HologramShader"/> reads.</summary>
public sealed class ImageGyroRotateApplyMaterial : GyroComponent, IVertexModifier
{
    [Authored] public float m_RotateSpeed = 1;

    private Image? m_Image;
    private Quaternion m_Rotate = Quaternion.Identity;

    public void ModifyMesh(List<Vertex> stream)
    {
        // The span gives access to the list's own vertices, so the normals are written in place.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
        {
            // Normals lean outwards with distance from the origin: (0, 0, 0) gives (0, 0, 1), and
            // (3, 4, 0) gives about (0.59, 0.78, 0.20).
            vertex.Normal = (vertex.Position + Vector3.UnitZ).Normalized();
        }
    }

    protected override void OnFirstFrame()
    {
        // The base call turns the gyroscope on.
        base.OnFirstFrame();
        m_Image = Node.Get<Image>();
        m_Image?.MarkMeshDirty();
    }

    protected override void Follow(Vector3 rotationRate)
    {
        m_Rotate = Euler.ToRotation(Euler.FromRotation(m_Rotate) + rotationRate * m_RotateSpeed);
        m_Image?.Material?.Set("_ViewNormal", new Vector4(Vector3.Transform(Vector3.UnitZ, m_Rotate).Normalized(), 0));
    }
}
