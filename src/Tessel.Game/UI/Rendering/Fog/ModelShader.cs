namespace Rendering;

/// <summary>For figures and scenery: the texture times the colour, sunk into the height fog by "_FogRate".</summary>
public sealed class ModelShader : Shader
{
    public const string Path = "Custom/Model";

    /// <summary>
    /// A material keyword for finely divided meshes, such as the chibis': the fog is worked out at each vertex and
    /// blended across the triangles, which looks the same there and saves three texture reads a pixel.
    /// </summary>
    public const string FogPerVertex = "FOG_PER_VERTEX";

    // How much of the colour stays (alpha) and how much fog is added (rgb) at a point of the world.
    private const string Fog = """
        uniform float _FogRate;
        uniform vec4 _HeightFogParam;
        uniform vec4 _HeightFogMapParam;
        uniform vec4 _HeightFogMapParam2;
        uniform sampler2D _HeightFogMap;
        uniform sampler2D _HeightFogCurve;
        uniform sampler2D _HeightFogGradiationMap;

        vec4 heightFog(vec3 world)
        {
            vec2 ground = (world.xz - _HeightFogMapParam.xz + _HeightFogMapParam2.xy * _Time) * _HeightFogMapParam.yw;
            float swell = (texture(_HeightFogMap, ground).r * 2.0 - 1.0) * _HeightFogMapParam2.z;
            vec2 height = vec2(clamp((world.y - swell - _HeightFogParam.x) * _HeightFogParam.y, 0.0, 1.0), 0.5);
            vec4 fog = texture(_HeightFogGradiationMap, height);
            float density = texture(_HeightFogCurve, height).r * _FogRate;
            return vec4(fog.rgb * density, 1.0 - fog.a * density);
        }
        """;

    private ModelShader()
        : base(Path)
    {
        Defaults.Set("_FogRate", 1f);
        Defaults.Set("_HeightFogMap", Texture.Paint(1, 1, _ => Color.Gray));
        Defaults.Set("_HeightFogCurve", Texture.Paint(64, 1, uv => Color.Lerp(Color.White, Color.Black, uv.X * 1.02f)));
    }

    public override IReadOnlyList<string> Keywords { get; } = [GlobalHeightFog.Keyword, FogPerVertex];

    /// <summary>The fog changes the colour and leaves the opacity.</summary>
    public override bool KeepsOpacity => true;

    protected override string Vertex => $$"""
        #if defined(HEIGHT_FOG) && defined(FOG_PER_VERTEX)
        uniform float _Time;
        out vec4 vFog;
        {{Fog}}

        void shadeVertex()
        {
            vFog = heightFog(position);
        }
        #else
        void shadeVertex()
        {
        }
        #endif
        """;

    protected override string Fragment => $$"""
        #if defined(HEIGHT_FOG) && defined(FOG_PER_VERTEX)
        in vec4 vFog;
        #elif defined(HEIGHT_FOG)
        {{Fog}}
        #endif

        vec4 shade()
        {
            vec4 color = texture(_MainTex, vUv) * vColor;
        #if defined(HEIGHT_FOG) && defined(FOG_PER_VERTEX)
            color.rgb = color.rgb * vFog.a + vFog.rgb * color.a;
        #elif defined(HEIGHT_FOG)
            vec4 fog = heightFog(vWorld);
            color.rgb = color.rgb * fog.a + fog.rgb * color.a;
        #endif
            return color;
        }
        """;
}
