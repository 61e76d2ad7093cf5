namespace Tessel.UI;

/// <summary>
/// For an image that shows only through the part "_MaskRect" of "_MaskTex", which "_ClipMatrix" places in the world.
/// </summary>
public sealed class AlphaMaskShader() : Shader(Path)
{
    public const string Path = "Custom/UI/AlphaMask";

    protected override string Fragment => """
        uniform sampler2D _MaskTex;
        uniform vec4 _MaskRect;
        uniform mat4 _ClipMatrix;

        vec4 shade()
        {
            vec2 place = (_ClipMatrix * vec4(vWorld, 1.0)).xy;
            float inside = step(max(abs(place.x), abs(place.y)), 1.0);
            vec2 uv = _MaskRect.xy + _MaskRect.zw * (place * 0.5 + 0.5);
            return texture(_MainTex, vUv) * vColor * texture(_MaskTex, uv).a * inside;
        }
        """;
}
