namespace Rendering;

/// <summary>For figures and scenery: the texture times the colour, sunk into the height fog by "_FogRate".</summary>
public sealed class ModelShader : Shader
{
    public const string Path = "Custom/Model";

    private ModelShader()
        : base(Path)
    {
        Defaults.Set("_FogRate", 1f);
        Defaults.Set("_HeightFogMap", Texture.Paint(1, 1, _ => Color.Gray));
        Defaults.Set("_HeightFogCurve", Texture.Paint(64, 1, uv => Color.Lerp(Color.White, Color.Black, uv.X * 1.02f)));
    }

    public override IReadOnlyList<string> Keywords { get; } = [GlobalHeightFog.Keyword];

    /// <summary>The fog changes the colour and leaves the opacity.</summary>
    public override bool KeepsOpacity => true;

    protected override string Fragment => """
        uniform float _FogRate;
        uniform vec4 _HeightFogParam;
        uniform vec4 _HeightFogMapParam;
        uniform vec4 _HeightFogMapParam2;
        uniform sampler2D _HeightFogMap;
        uniform sampler2D _HeightFogCurve;
        uniform sampler2D _HeightFogGradiationMap;

        vec4 shade()
        {
            vec4 color = texture(_MainTex, vUv) * vColor;
        #ifdef HEIGHT_FOG
            vec2 ground = (vWorld.xz - _HeightFogMapParam.xz + _HeightFogMapParam2.xy * _Time) * _HeightFogMapParam.yw;
            float swell = (texture(_HeightFogMap, ground).r * 2.0 - 1.0) * _HeightFogMapParam2.z;
            vec2 height = vec2(clamp((vWorld.y - swell - _HeightFogParam.x) * _HeightFogParam.y, 0.0, 1.0), 0.5);
            vec4 fog = texture(_HeightFogGradiationMap, height);
            float density = texture(_HeightFogCurve, height).r * _FogRate;
            color.rgb = color.rgb * (1.0 - fog.a * density) + fog.rgb * density * color.a;
        #endif
            return color;
        }
        """;
}
