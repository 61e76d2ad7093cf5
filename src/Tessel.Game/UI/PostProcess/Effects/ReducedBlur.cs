namespace PostProcess;

/// <summary>Makes the small, blurred copy of a picture that both the bloom and the blur start from.</summary>
internal sealed class ReducedBlur
{
    private Material? material;

    /// <summary>The result is a temporary texture, which the caller returns.</summary>
    /// <param name="reducer">The material through which the picture is shrunk, if any.</param>
    public RenderTexture Rent(RenderTexture source, Material? reducer, int downsampleRate, int iterations, float size)
    {
        var rate = Math.Max(downsampleRate, 1);
        var reduced = RenderTexture.Rent(source.Width / rate, source.Height / rate);
        Graphics.Blit(source, reduced, reducer);

        material ??= new Material(BlurShader.Path) { Name = "Blur" };
        material.Set("_BlurSize", size);
        for (var i = 0; i < iterations; i++)
        {
            var narrow = RenderTexture.Rent(reduced.Width / (iterations + 1), reduced.Height);
            Graphics.Blit(reduced, narrow, material, pass: 0);
            Graphics.Blit(narrow, reduced, material, pass: 1);
            RenderTexture.Return(narrow);
        }

        return reduced;
    }

    public void Release()
    {
        material?.Destroy();
        material = null;
    }
}
