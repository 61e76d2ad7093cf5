namespace Tessel.Runtime.UI;

/// <summary>A modifier that has its graphic rebuilt when it is switched on or off.</summary>
public abstract class VertexModifier : Component, IVertexModifier
{
    public abstract void ModifyMesh(List<Vertex> stream);

    protected void MarkMeshDirty() => Node?.Get<Graphic>()?.MarkMeshDirty();

    protected internal override void OnEnabled() => MarkMeshDirty();

    protected internal override void OnDisabled() => MarkMeshDirty();
}
