namespace Tessel.Chibi;

/// <summary>Destroys the material instance of the skinned mesh below it, along with its node.</summary>
public sealed class SkinnedMeshDisposer : Component
{
    private SkinnedMeshRenderer? skillnedMeshRenderer;

    protected override void OnCreated() => skillnedMeshRenderer = Node.GetInChildren<SkinnedMeshRenderer>();

    protected override void OnDestroyed()
    {
        skillnedMeshRenderer?.Material.Destroy();
        skillnedMeshRenderer = null;
    }
}
