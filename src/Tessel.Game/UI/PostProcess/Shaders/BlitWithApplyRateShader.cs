/*
 * Finishes the blur effect by mixing its sharp source with the blurred copy: a rate of 0.25 keeps
 * three quarters of the sharp picture.
 */
namespace PostProcess;

/// <summary>Blends from "_SrcTex" to the input by "_ApplyRate".</summary>
internal sealed class BlitWithApplyRateShader() : Shader(Path)
{
    public const string Path = "Hidden/PostProcess/BlitWithApplyRate";

    protected override string Fragment => """
        uniform sampler2D _SrcTex;
        uniform float _ApplyRate;

        vec4 shade()
        {
            return mix(texture(_SrcTex, vUv), texture(_MainTex, vUv), _ApplyRate);
        }
        """;
}
