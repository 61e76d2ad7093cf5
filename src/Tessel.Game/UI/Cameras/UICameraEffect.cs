namespace Tessel.UI;

/// <summary>Passes its camera's picture through a material, while it has one.</summary>
public sealed class UICameraEffect : Component, IImageEffect
{
    [Authored] private Material? effectMaterial;

    bool IImageEffect.IsEffective => effectMaterial.IsAlive();

    public void SetEffect(Material? mat) => effectMaterial = mat;

    /// <summary>Lets go of the material, which is freed once nobody else refers to it.</summary>
    public void ClearEffect() => effectMaterial = null;

    void IImageEffect.Apply(RenderTexture source, RenderTexture? destination) =>
        Graphics.Blit(source, destination, effectMaterial);
}
