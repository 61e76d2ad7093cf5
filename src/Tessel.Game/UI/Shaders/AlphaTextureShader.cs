namespace Tessel.UI;

/// <summary>For a picture whose transparency is the red channel of a second one, "_AlphaTex".</summary>
public sealed class AlphaTextureShader() : Shader(Path)
{
    public const string Path = "Custom/UI/AlphaTexture";

    protected override string Fragment => """
        uniform sampler2D _AlphaTex;

        vec4 shade()
        {
            return texture(_MainTex, vUv) * vColor * texture(_AlphaTex, vUv).r;
        }
        """;
}
