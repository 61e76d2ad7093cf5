namespace Tessel.UI;

/// <summary>Fills a picture's shape with one colour, "_Color", keeping only its transparency.</summary>
public sealed class SilhouetteShader() : Shader(Path)
{
    public const string Path = "Custom/UI/Silhouette";

    protected override string Fragment => """
        vec4 shade()
        {
            float alpha = texture(_MainTex, vUv).a * vColor.a;
            return vec4(vColor.rgb * alpha, alpha);
        }
        """;
}
