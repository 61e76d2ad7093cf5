namespace Tessel.UI;

/// <summary>Moves a material's main texture over time.</summary>
public abstract class UVScrollAbstract : Component
{
    protected const float MIN_OFFSET = 0f;
    protected const float MAX_OFFSET = 1f;

    /// <summary>Unless set, the renderer's shared one, so that all that is drawn with it scrolls along.</summary>
    [Authored] public Material? uvScrollMaterial;

    /// <summary>Every frame in which there is a material.</summary>
    protected virtual void OnUpdate(Material material)
    {
    }

    /// <summary>Each time that the component is enabled.</summary>
    protected virtual void Reset()
    {
    }

    protected override void OnEnabled() => Reset();

    protected override void OnFirstFrame() => uvScrollMaterial ??= Node.Get<Renderer>()?.SharedMaterial;

    protected override void OnFrame()
    {
        if (uvScrollMaterial.IsAlive())
        {
            OnUpdate(uvScrollMaterial);
        }
    }
}
