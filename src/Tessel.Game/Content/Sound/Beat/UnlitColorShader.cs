namespace Tessel.Content;

/// <summary>Shows a material's colour and nothing else.</summary>
internal sealed class UnlitColorShader() : Shader(ShaderName)
{
    public const string ShaderName = "Unlit/Color";

    protected override string Fragment => "vec4 shade() { return vec4(vColor.rgb, 1.0); }";
}
