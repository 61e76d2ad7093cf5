/*
 * Makes the bloom's reduced picture of bright areas, which is blurred afterwards.
 */
namespace PostProcess;

/// <summary>Shrinks a picture and keeps only what is brighter than "_HighLuminance".</summary>
internal sealed class BloomDownSamplingShader() : Shader(Path)
{
    public const string Path = "Hidden/PostProcess/BloomDownSampling";

    /// <summary>
    /// Brightness fades in above the threshold: at 0.8, a luminance of 0.9 keeps half its colour.
    /// The lower bound of 0.001 avoids dividing by zero at a threshold of 1. The nine samples sit a
    /// third of an output pixel apart.
    /// </summary>
    protected override string Fragment => """
        uniform float _HighLuminance;

        vec3 bright(vec2 uv)
        {
            vec3 color = texture(_MainTex, uv).rgb;
            float luminance = dot(color, vec3(0.299, 0.587, 0.114));
            return color * clamp((luminance - _HighLuminance) / max(1.0 - _HighLuminance, 0.001), 0.0, 1.0);
        }

        vec4 shade()
        {
            // Spread over the whole of the smaller pixel, so that a small moving light does not flicker.
            vec2 third = vec2(dFdx(vUv.x), dFdy(vUv.y)) / 3.0;
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 9; i++)
            {
                sum += bright(vUv + third * vec2(i % 3 - 1, i / 3 - 1));
            }
            return vec4(sum / 9.0, 1.0);
        }
        """;
}
