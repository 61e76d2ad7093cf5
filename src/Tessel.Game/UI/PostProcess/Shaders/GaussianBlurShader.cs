namespace PostProcess;

/// <summary>The blur of a whole camera picture, stepping by "_PixelSize".</summary>
internal sealed class GaussianBlurShader() : SeparableBlurShader(Path, Stride)
{
    public const string Path = "Custom/ImageEffect/GaussianBlur";

    private const string Stride = """
        uniform vec4 _PixelSize;

        vec2 stride()
        {
            return _PixelSize.xy;
        }
        """;
}
