/*
 * Blurs the camera's image in two shader passes on a reduced copy and then stretches the result
 * over the destination. SetResolution sets the strength, which determines both the size of the
 * copy and the sampling distance. The material is created and destroyed with the component.
 */
using PostProcess;

namespace Tessel.UI;

/// <summary>Blurs everything that has been drawn up to and including its camera.</summary>
public sealed class GaussBlur : Component, IImageEffect
{
    private const float MIN_DOWNSIZE = 2;

    [Authored] private float resolution;
    private Material? material;

    /// <summary>The strength, from 0 for none to 10.</summary>
    public float NowResolution => resolution;

    bool IImageEffect.IsEffective => resolution > 0.001f;

    public void SetResolution(float resolution) => this.resolution = resolution;

    void IImageEffect.Apply(RenderTexture source, RenderTexture? destination)
    {
        // At least 2, so a weak blur still works at half size. On a display 1920 wide, strength 1
        // gives 960 and strength 5 gives 384.
        var divisor = Math.Max(resolution, MIN_DOWNSIZE);
        var (width, height) = ((int)(Display.Width / divisor), (int)(Display.Height / divisor));
        var across = RenderTexture.Rent(width, height);
        var down = RenderTexture.Rent(width, height);
        // From strength 2 up, this step is about one pixel of the reduced copy.
        material?.Set("_PixelSize", new Vector4(resolution / Display.Width, resolution / Display.Height, 0, 0));
        Graphics.Blit(source, across, material, pass: 0);
        Graphics.Blit(across, down, material, pass: 1);
        Graphics.Blit(down, destination);
        // Both rented textures go back here, after the last blit has read them.
        RenderTexture.Return(across);
        RenderTexture.Return(down);
    }

    protected override void OnCreated() => material = new Material(GaussianBlurShader.Path);

    protected override void OnDestroyed() => material?.Destroy();
}
