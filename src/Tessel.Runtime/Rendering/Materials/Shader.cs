namespace Tessel.Runtime.Rendering;

/// <summary>
/// A named way of colouring pixels, written in GLSL. Deriving from this class, in any of the game's assemblies, is all
/// it takes to make a shader known to materials.
/// </summary>
/// <remarks>
/// <see cref="Fragment"/> defines <c>vec4 shade()</c>, which returns a colour multiplied by its alpha, as textures hold
/// it. It may read <c>_MainTex</c>, <c>vUv</c>, <c>vColor</c> (the vertex colour times <c>_Color</c>), <c>vWorld</c>,
/// <c>vNormal</c> and <c>_Time</c>, and declare <c>float</c>, <c>vec4</c>, <c>mat4</c> and <c>sampler2D</c> uniforms.
/// A sampler's <c>vec4 NAME_TexelSize</c> is filled in with (1 / width, 1 / height, width, height). <c>PASS</c> is the
/// number of the pass, and each keyword that is on is defined.
/// <see cref="Vertex"/> defines <c>void shadeVertex()</c>, which runs at the end of every vertex, after the outputs
/// above are written from <c>position</c> (in world space), <c>uv</c>, <c>color</c> and <c>normal</c>. It may declare
/// outputs of its own for the fragment to read, and uniforms, samplers among them; keywords are defined there too.
/// </remarks>
public abstract class Shader(string name)
{
    /// <summary>The name of the shader that multiplies the texture by the colour.</summary>
    public const string Standard = "Standard";

    private static readonly Dictionary<string, Shader> Known = [];

    static Shader() => FrameLoop.Resetting += Globals.Clear;

    /// <summary>The values and keywords that hold wherever a material does not give its own.</summary>
    public static ShaderValues Globals { get; } = new();

    public static IEnumerable<Shader> All
    {
        get
        {
            Discover();
            return Known.Values;
        }
    }

    public string Name => name;

    public virtual int PassCount => 1;

    /// <summary>Whether a fully opaque picture comes out fully opaque, so that it may be drawn without blending.</summary>
    public virtual bool KeepsOpacity => false;

    public virtual IReadOnlyList<string> Keywords => [];

    /// <summary>The values for uniforms that nobody sets, where zero or a white texture would not do.</summary>
    protected internal ShaderValues Defaults { get; } = new();

    protected internal abstract string Fragment { get; }

    /// <summary>Work done once a vertex rather than once a pixel, where that looks the same.</summary>
    protected internal virtual string Vertex => """
        void shadeVertex()
        {
        }
        """;

    internal static Shader Find(string name)
    {
        if (!Known.ContainsKey(name))
        {
            Discover();
        }

        if (Known.TryGetValue(name, out var shader))
        {
            return shader;
        }

        RuntimeLog.Error($"There is no shader named \"{name}\".");
        return Known[Standard];
    }

    private static void Discover()
    {
        foreach (var type in TypeScan.Assemblies.SelectMany(TypeScan.KindsOf<Shader>))
        {
            var shader = (Shader)Activator.CreateInstance(type, nonPublic: true)!;
            Known.TryAdd(shader.Name, shader);
        }
    }
}
