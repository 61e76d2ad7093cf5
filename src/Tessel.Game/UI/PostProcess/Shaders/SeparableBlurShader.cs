namespace PostProcess;

/// <summary>A Gaussian blur that runs across in pass 0 and down in pass 1.</summary>
/// <param name="stride">GLSL that defines <c>vec2 stride()</c>: one step in texture coordinates.</param>
internal abstract class SeparableBlurShader(string name, string stride) : Shader(name)
{
    public override int PassCount => 2;

    protected override string Fragment => stride + """

        vec4 shade()
        {
            vec2 along = stride() * (PASS == 0 ? vec2(1.0, 0.0) : vec2(0.0, 1.0));
            vec4 sum = texture(_MainTex, vUv) * 0.2270;

            // Each outer fetch falls between two steps, so that filtering makes five fetches do the work of nine.
            sum += (texture(_MainTex, vUv + along * 1.3846) + texture(_MainTex, vUv - along * 1.3846)) * 0.3162;
            sum += (texture(_MainTex, vUv + along * 3.2308) + texture(_MainTex, vUv - along * 3.2308)) * 0.0703;
            return sum;
        }
        """;
}
