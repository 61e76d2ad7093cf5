using System.Runtime.InteropServices;

namespace Toolkit;

/// <summary>A modifier that rewrites the vertices of the graphic on its node one by one.</summary>
public class GraphicMeshModifierBase : VertexModifier
{
    protected Graphic? cacheGraphic;

    public void Init()
    {
        cacheGraphic ??= Node.Get<Graphic>();
        OnInit();
    }

    public override void ModifyMesh(List<Vertex> stream) => OnModify(stream);

    protected virtual void OnInit()
    {
    }

    protected virtual void OnModify(List<Vertex> stream)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
        {
            vertex = EditUIVertext(vertex);
        }
    }

    protected virtual Vertex EditUIVertext(Vertex vertex) => vertex;

    protected override void OnCreated() => Init();
}
