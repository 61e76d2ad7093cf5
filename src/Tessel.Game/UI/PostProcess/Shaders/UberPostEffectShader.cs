/*
 * Combines the batched effects in a single fragment shader, with each effect compiled in by its
 * keyword. The effects' SetProperties methods switch the keywords and fill the uniforms before the
 * controller blits with this material. The order in shade is fixed: colour shift, bloom, look-up
 * table, vignette, constant colour. Each step works on the previous one's output, so moving one
 * changes the picture.
 */
using static PostProcess.PostProcessingProfileBase;

namespace PostProcess;

/// <summary>The one pass that draws all the batched effects.</summary>
internal sealed class UberPostEffectShader : Shader
{
    public const string Path = "Hidden/PostProcess/UberPostEffect";

    private UberPostEffectShader()
        : base(Path)
    {
    }

    /// <summary>
    /// These names come from the effects that switch them and must match the #ifdef names in the
    /// fragment source.
    /// </summary>
    public override IReadOnlyList<string> Keywords { get; } =
    [
        ProfileChromaticAberration.COLOR_SHIFT_KEY,
        Bloom.BLOOM_KEYWORD,
        LutCc.LUTCC_KEYWORD,
        Vignette.VIGNETTE_KEYWORD,
        Vignette.VIGNETTE_BLEND_KEYWORD,
        ConstantColor.COLOR_KEYWORD,
    ];

    /// <summary>
    /// The colour shift grows with the cube of the distance from the centre, where it is zero. For
    /// the look-up table, the texture's height is the slice size: with 16, a blue of 0.5 becomes
    /// 7.5 and blends slices 7 and 8 equally. At full blue the upper lookup has weight 0, so
    /// running past the last slice does no harm. The rim rises from about 0 at the centre towards
    /// 1, and the small lower bounds keep pow away from zero. Only the blended vignette uses its
    /// colour's alpha.
    /// </summary>
    protected override string Fragment => """
        uniform vec4 _MainTex_TexelSize;
        uniform vec4 _Color_Shift_Band0;
        uniform vec4 _Color_Shift_Band1;
        uniform vec4 _Color_Shift_Band2;
        uniform vec4 _Color_Shift_Weight;
        uniform float _Color_Shift_Intensity;
        uniform sampler2D _BloomTex;
        uniform float _BloomPower;
        uniform sampler2D _LutCCTex;
        uniform vec4 _LutCCTex_TexelSize;
        uniform float _LutCCApplyRate;
        uniform vec4 _Vignette_Settings;
        uniform vec4 _Vignette_Color;
        uniform vec4 _ConstantMulColor;
        uniform vec4 _ConstantAddColor;

        vec3 shifted()
        {
            vec2 outwards = vUv - 0.5;
            vec2 stride = outwards * dot(outwards, outwards) * 2.0 * _Color_Shift_Intensity;
            vec3 sum = texture(_MainTex, vUv).rgb * _Color_Shift_Band0.rgb
                + texture(_MainTex, vUv - stride).rgb * _Color_Shift_Band1.rgb
                + texture(_MainTex, vUv - stride * 2.0).rgb * _Color_Shift_Band2.rgb;
            return sum * _Color_Shift_Weight.rgb;
        }

        vec3 graded(vec3 color)
        {
            float side = _LutCCTex_TexelSize.w;
            vec3 cell = clamp(color, 0.0, 1.0) * (side - 1.0);
            float slice = floor(cell.b);
            vec2 uv = (cell.rg + vec2(slice * side + 0.5, 0.5)) * _LutCCTex_TexelSize.xy;
            vec3 lower = texture(_LutCCTex, uv).rgb;
            vec3 upper = texture(_LutCCTex, uv + vec2(1.0 / side, 0.0)).rgb;
            return side < 2.0 ? color : mix(lower, upper, cell.b - slice);
        }

        float rim()
        {
            vec2 reach = abs(vUv - 0.5) * _Vignette_Settings.x;
            reach.x *= mix(1.0, _MainTex_TexelSize.z * _MainTex_TexelSize.y, _Vignette_Settings.w);
            reach = pow(clamp(reach, 0.0001, 1.0), vec2(_Vignette_Settings.z));
            return 1.0 - pow(max(1.0 - dot(reach, reach), 0.0001), _Vignette_Settings.y);
        }

        vec4 shade()
        {
        #ifdef COLOR_SHIFT
            vec3 color = shifted();
        #else
            vec3 color = texture(_MainTex, vUv).rgb;
        #endif
        #ifdef BLOOM
            color += texture(_BloomTex, vUv).rgb * _BloomPower;
        #endif
        #ifdef LUTCC
            color = mix(color, graded(color), _LutCCApplyRate);
        #endif
        #ifdef VIGNETTE
            color *= mix(vec3(1.0), _Vignette_Color.rgb, rim());
        #endif
        #ifdef VIGNETTE_BLEND
            color = mix(color, _Vignette_Color.rgb, rim() * _Vignette_Color.a);
        #endif
        #ifdef CONSTANT_COLOR
            color = color * _ConstantMulColor.rgb + _ConstantAddColor.rgb;
        #endif
            return vec4(color, 1.0);
        }
        """;
}
