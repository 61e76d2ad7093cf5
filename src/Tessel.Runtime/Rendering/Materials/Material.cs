namespace Tessel.Runtime.Rendering;

/// <summary>How a surface looks: a shader by name, the values that it reads, and how it is blended.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";
    public const string StencilReference = "_Ref_Stencil";
    internal const string TilingName = "_MainTex_ST";
    internal static readonly Vector4 NoTiling = new(1, 1, 0, 0);

    [Authored] private string shaderName;
    [Authored] private ShaderValues values = new();
    private Shader? shader;

    public Material()
        : this(Shader.Standard)
    {
    }

    public Material(string shaderName) => this.shaderName = shaderName;

    /// <summary>Makes an independent copy.</summary>
    public Material(Material original)
        : this(original.shaderName)
    {
        Name = original.Name;
        values = original.values.Copy();
        Blend = original.Blend;
        Stencil = original.Stencil;
    }

    /// <summary>What is drawn with when no material is given. It is shared: copy it before changing it.</summary>
    public static Material Default => field.IsAlive() ? field : field = new Material { Name = "Default" };

    public string ShaderName
    {
        get => shaderName;
        set => (shaderName, shader) = (value, null);
    }

    public ShaderValues Values => values;

    [Authored] public BlendMode Blend { get; set; }

    [Authored] public StencilMode Stencil { get; set; }

    public Color Color { get => values.GetColor(ColorName); set => values.Set(ColorName, value); }

    public Texture? MainTexture
    {
        get => values.GetTexture(MainTextureName);
        set => values.Set(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => values.Set(TilingName, new Vector4(value, Tiling.Z, Tiling.W));
    }

    public Vector2 MainTextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => values.Set(TilingName, new Vector4(Tiling.X, Tiling.Y, value.X, value.Y));
    }

    internal Shader Shader => shader ??= Shader.Find(shaderName);

    internal bool WritesDepth => Blend is BlendMode.Opaque or BlendMode.Cutout;

    private Vector4 Tiling => values.GetVector(TilingName, NoTiling);

    /// <summary>
    /// Whether the other draws exactly as this one does: the same shader, values, keywords, blending and stencil. Such
    /// copies, like a figure's materials that all show one texture, join one draw call.
    /// </summary>
    internal bool LooksLike(Material? other) => other is not null && other.ShaderName == ShaderName
        && other.Blend == Blend && other.Stencil == Stencil && other.values.SameAs(values);

    public void Set(string name, float value) => values.Set(name, value);

    public void Set(string name, Vector4 value) => values.Set(name, value);

    public void Set(string name, Color value) => values.Set(name, value);

    public void Set(string name, Matrix4x4 value) => values.Set(name, value);

    public void Set(string name, Texture? value) => values.Set(name, value);
}
