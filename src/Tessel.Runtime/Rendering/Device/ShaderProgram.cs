/*
 * Turns one pass of a shader into a linked OpenGL program and feeds it the values of a draw. The
 * constructor wraps the shader's own vertex and fragment text in fixed heads and tails, links both
 * stages and lists the uniforms that the linked program uses. For a draw, Gather looks the values
 * up and appends them to flat lists, and Use walks the same uniforms in the same order to send
 * them. The two agree only through that order and each uniform's length, so they must change
 * together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tessel.Runtime.Rendering;

/// <summary>One pass of a shader, compiled with one choice of keywords.</summary>
internal sealed class ShaderProgram
{
    private const string TexelSizeSuffix = "_TexelSize";

    /// <summary>
    /// The closing #line makes compile errors count from the first line of the shader's own text,
    /// which follows it.
    /// </summary>
    private const string VertexHead = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 normal;
        uniform mat4 _ViewProjection;
        uniform vec4 _Color;
        uniform vec4 _MainTex_ST;
        out vec2 vUv;
        out vec4 vColor;
        out vec3 vWorld;
        out vec3 vNormal;
        #line 1
        """;

    /// <summary>
    /// The shader's text must define shadeVertex(), which runs last and so can change what was set
    /// before it. Colours leave premultiplied: a tint of (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0,
    /// 0.5).
    /// </summary>
    private const string VertexTail = """
        void main()
        {
            vec4 tint = color * _Color;
            vColor = vec4(tint.rgb * tint.a, tint.a);
            vUv = uv * _MainTex_ST.xy + _MainTex_ST.zw;
            vWorld = position;
            vNormal = normal;
            gl_Position = _ViewProjection * vec4(position, 1.0);
            shadeVertex();
        }
        """;

    private const string FragmentHead = """
        uniform sampler2D _MainTex;
        uniform float _Time;
        in vec2 vUv;
        in vec4 vColor;
        in vec3 vWorld;
        in vec3 vNormal;
        out vec4 result;
        #line 1
        """;

    /// <summary>
    /// The shader's text must define shade(). With CUTOUT, dividing by alpha undoes the
    /// premultiplication and makes the pixel opaque: (0.4, 0.2, 0, 0.8) becomes (0.5, 0.25, 0, 1).
    /// The discard before it keeps the divisor at 0.5 or more.
    /// </summary>
    private const string FragmentTail = """
        void main()
        {
            result = shade();
        #ifdef CUTOUT
            if (result.a < 0.5)
            {
                discard;
            }
            result /= result.a;
        #endif
        }
        """;

    private readonly GL gl;
    private readonly Shader shader;
    private readonly uint name;
    private readonly List<Uniform> uniforms = [];

    public ShaderProgram(GL gl, Shader shader, int pass, int keywords, bool cutout)
    {
        this.gl = gl;
        this.shader = shader;
        (Pass, Keywords, Cutout) = (pass, keywords, cutout);
        // Bit i stands for the keyword at index i, so 5 (binary 101) turns on the first and the
        // third.
        var defined = shader.Keywords.Where((_, i) => (keywords & (1 << i)) != 0);
        name = gl.CreateProgram();
        var defines = string.Concat(defined.Append(cutout ? "CUTOUT" : null).Select(keyword =>
            keyword is null ? "" : $"#define {keyword}\n"));
        // GLSL wants #version ahead of everything but comments and blanks, so the defines come
        // after it. PASS is defined for the fragment stage alone.
        Attach(ShaderType.VertexShader, $"#version 330 core\n{defines}{VertexHead}\n{shader.Vertex}\n{VertexTail}");
        Attach(
            ShaderType.FragmentShader,
            $"#version 330 core\n#define PASS {pass}\n{defines}{FragmentHead}\n{shader.Fragment}\n{FragmentTail}");
        gl.LinkProgram(name);
        IsUsable = gl.GetProgram(name, ProgramPropertyARB.LinkStatus) != 0;
        // If linking failed, the list of uniforms stays empty and Gather appends nothing.
        if (IsUsable)
        {
            FindUniforms();
        }
        else
        {
            RuntimeLog.Error($"The shader \"{shader.Name}\" does not link: {gl.GetProgramInfoLog(name)}");
        }
    }

    public Shader Shader => shader;

    public int Pass { get; }

    /// <summary>The shader's keywords that are on, a bit each in their order.</summary>
    public int Keywords { get; }

    public bool Cutout { get; }

    /// <summary>The names of its samplers, in the order of their units.</summary>
    public IEnumerable<string> Samplers =>
        uniforms.Where(uniform => uniform.Type == UniformType.Sampler2D).Select(uniform => uniform.Name);

    public bool IsUsable { get; }

    /// <summary>Whether it is the plain shader's, whose only sampler is the picture, read where the vertices say.</summary>
    public bool IsPlain => shader is StandardShader;

    /// <summary>
    /// Appends what a draw with that state would send: the textures of its samplers, and the numbers of its other
    /// uniforms in their order, each as long as the uniform takes.
    /// </summary>
    public void Gather(in DrawState state, Matrix4x4 viewProjection, List<float> numbers, List<Texture> textures)
    {
        foreach (var uniform in uniforms)
        {
            if (uniform.Type == UniformType.Sampler2D)
            {
                textures.Add(TextureOf(uniform.Name, state));
            }
            else if (uniform.SizeOf is not null)
            {
                var size = TextureOf(uniform.SizeOf, state).Size;
                // A 256 by 128 texture gives 1/256, 1/128, 256, 128: four numbers, as Use takes
                // for a vec4.
                numbers.AddRange([1 / size.X, 1 / size.Y, size.X, size.Y]);
            }
            else
            {
                ReadOnlySpan<float> value = uniform.Name switch
                {
                    "_ViewProjection" => MemoryMarshal.CreateSpan(ref viewProjection.M11, 16),
                    "_Time" => [Clock.Time],
                    _ => Find(uniform.Name, state)?.Numbers ?? uniform.Unset,
                };
                // A longer value is cut to the uniform's length; a shorter one is dropped whole
                // for the unset value, so that the numbers after it stay in step.
                numbers.AddRange(value.Length >= uniform.Sent.Length ? value[..uniform.Sent.Length] : uniform.Unset);
            }
        }
    }

    /// <summary>Makes the program current with what <see cref="Gather"/> gave.</summary>
    public void Use(ReadOnlySpan<float> numbers, ReadOnlySpan<Texture> textures, TextureStore store)
    {
        // Must precede the sends, since glUniform calls write to the current program.
        gl.UseProgram(name);
        var (number, texture) = (0, 0);
        foreach (var uniform in uniforms)
        {
            if (uniform.Type == UniformType.Sampler2D)
            {
                store.Bind(textures[texture++], uniform.Unit);
            }
            else
            {
                Send(uniform, numbers.Slice(number, uniform.Sent.Length));
                number += uniform.Sent.Length;
            }
        }
    }

    /// <summary>
    /// The first place that has an entry wins: the draw's overrides, its material, the globals,
    /// then the shader's defaults.
    /// </summary>
    private ShaderValues.Entry? Find(string value, in DrawState state) =>
        state.Overrides?.Find(value)
        ?? state.Material?.Values.Find(value)
        ?? Shader.Globals.Find(value)
        ?? shader.Defaults.Find(value);

    /// <summary>
    /// The state's own texture goes before any entry, but only for the main sampler. A texture that
    /// is no longer alive gives way to the shader's default, then to white.
    /// </summary>
    private Texture TextureOf(string sampler, in DrawState state)
    {
        var texture = (sampler == Material.MainTextureName ? state.Texture : null) ?? Find(sampler, state)?.Texture;
        return texture.IfAlive() ?? shader.Defaults.GetTexture(sampler) ?? Texture.White;
    }

    private void Send(Uniform uniform, ReadOnlySpan<float> value)
    {
        // A program keeps its uniforms while others are in use, so a value equal to the last one
        // sent needs no call.
        if (value.SequenceEqual(uniform.Sent))
        {
            return;
        }

        value.CopyTo(uniform.Sent);
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value[0]);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, 1, value);
                break;
            default:
                gl.UniformMatrix4(uniform.Location, 1, false, value);
                break;
        }
    }

    private void Attach(ShaderType stage, string source)
    {
        var part = gl.CreateShader(stage);
        gl.ShaderSource(part, source);
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
        {
            RuntimeLog.Error($"The shader \"{shader.Name}\" does not compile: {gl.GetShaderInfoLog(part)}");
        }

        gl.AttachShader(name, part);
        // GL only marks an attached shader for deletion and keeps it as long as the program holds
        // it.
        gl.DeleteShader(part);
    }

    private void FindUniforms()
    {
        // The sampler units below are written to the current program. They are set once here and
        // stay, so Use only has to bind textures to them.
        gl.UseProgram(name);
        var units = 0;
        for (uint i = 0; i < gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var uniformName = gl.GetActiveUniform(name, i, out _, out var type);
            var location = gl.GetUniformLocation(name, uniformName);
            var unit = type == UniformType.Sampler2D ? units++ : -1;
            if (unit >= 0)
            {
                gl.Uniform1(location, unit);
            }

            uniforms.Add(new Uniform(uniformName, type, location, unit));
        }
    }

    private sealed record Uniform(string Name, UniformType Type, int Location, int Unit)
    {
        /// <summary>
        /// The value last sent. It starts as zeros, as GL starts a uniform without an initialiser,
        /// so a first value of zeros is rightly skipped.
        /// </summary>
        public float[] Sent { get; } = new float[Length(Type)];

        /// <summary>
        /// Sent when nothing supplies a value: white for the colour, a scale of one with no offset
        /// for the tiling, zeros otherwise.
        /// </summary>
        public float[] Unset { get; } = Name switch
        {
            Material.ColorName => [1, 1, 1, 1],
            Material.TilingName => [1, 1, 0, 0],
            _ => new float[Length(Type)],
        };

        /// <summary>The sampler whose size this uniform receives, if it is of that kind.</summary>
        public string? SizeOf { get; } =
            Name.EndsWith(TexelSizeSuffix, StringComparison.Ordinal) ? Name[..^TexelSizeSuffix.Length] : null;

        /// <summary>
        /// The count of floats that a uniform takes up in Gather's list. Samplers get a length too,
        /// but their textures travel in the other list.
        /// </summary>
        private static int Length(UniformType type) => type switch
        {
            UniformType.FloatMat4 => 16,
            UniformType.FloatVec4 => 4,
            _ => 1,
        };
    }
}
