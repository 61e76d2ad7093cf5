/*
 * Adds a cosine rainbow to the image, strongest where the tilt is 0 and gone once it reaches 0.7
 * either way; scaling by alpha minus colour adds nothing where both are zero.
 */
namespace Tessel.UI;

/// <summary>A rainbow sheen that wanders over an image as "_ViewNormal" turns against its vertex normals.</summary>
public sealed class HologramShader : Shader
{
    public const string Path = "Custom/UI/Hologram";

    /// <summary>
    /// A normal with no x or y part leaves the tilt to the vertex normals alone.
    /// </summary>
    private HologramShader()
        : base(Path) => Defaults.Set("_ViewNormal", Vector4.UnitZ);

    protected override string Fragment => """
        uniform vec4 _ViewNormal;

        vec4 shade()
        {
            vec4 color = texture(_MainTex, vUv) * vColor;
            float tilt = dot(vNormal.xy - _ViewNormal.xy * 2.0, vec2(0.8, 0.6));
            vec3 rainbow = 0.5 + 0.5 * cos(tilt * 7.0 + vec3(0.0, 2.1, 4.2));
            float shine = 0.55 * (1.0 - smoothstep(0.0, 0.7, abs(tilt)));
            return vec4(color.rgb + (color.a - color.rgb) * rainbow * shine, color.a);
        }
        """;
}
