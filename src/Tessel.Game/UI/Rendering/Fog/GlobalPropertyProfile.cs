namespace Rendering;

/// <summary>The shader-wide values of one 3D scene.</summary>
public sealed class GlobalPropertyProfile : Asset
{
    [Authored] public GlobalHeightFog HeightFog = new();

    public void Initialize() => HeightFog.Initialize();

    public void SetProperties(bool isForceDisable) => HeightFog.SetProperties(isForceDisable);
}
