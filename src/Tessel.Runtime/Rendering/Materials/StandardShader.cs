namespace Tessel.Runtime.Rendering;

internal sealed class StandardShader() : Shader(Standard)
{
    protected internal override string Fragment => """
        vec4 shade()
        {
            return texture(_MainTex, vUv) * vColor;
        }
        """;
}
