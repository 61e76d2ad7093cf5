namespace PostProcess;

/// <summary>The blur of the post effects. A "_BlurSize" of 0.5 steps by one pixel of the source.</summary>
internal sealed class BlurShader() : SeparableBlurShader(Path, Stride)
{
    public const string Path = "Hidden/PostProcess/Blur";

    private const string Stride = """
        uniform vec4 _MainTex_TexelSize;
        uniform float _BlurSize;

        vec2 stride()
        {
            return _MainTex_TexelSize.xy * _BlurSize * 2.0;
        }
        """;
}
