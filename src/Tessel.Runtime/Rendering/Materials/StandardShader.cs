namespace Tessel.Runtime.Rendering;

/// <summary>Draws a texture multiplied by the colours of its vertices.</summary>
internal sealed class StandardShader() : Shader(Standard)
{
    public override bool KeepsOpacity => true;

    protected internal override string Fragment => """
        vec4 shade()
        {
            return texture(_MainTex, vUv) * vColor;
        }
        """;
}
