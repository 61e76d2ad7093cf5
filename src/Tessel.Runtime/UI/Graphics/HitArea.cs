namespace Tessel.Runtime.UI;

/// <summary>A rectangle that the pointer hits and that draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void BuildMesh(List<Vertex> stream)
    {
    }
}
