namespace Tessel.Runtime.Rendering;

/// <summary>A drawable with a material, which it shares with others until it asks for a copy of its own.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>The material as it was given. Changing it changes every renderer that has it.</summary>
    [Authored] public Material? SharedMaterial { get; set; }

    /// <summary>A material that only this renderer has: the shared one is copied when this is first read.</summary>
    public Material Material
    {
        get
        {
            if (field is null || field != SharedMaterial)
            {
                SharedMaterial = field = new Material(SharedMaterial ?? Material.Default);
            }

            return field;
        }

        set => SharedMaterial = field = value;
    }

    /// <summary>Values that replace the material's for this renderer, without copying the material.</summary>
    public ShaderValues? Overrides { get; set; }

    internal override int Stage => SharedMaterial switch
    {
        { Stencil: StencilMode.Write } => -2,
        { WritesDepth: true } => -1,
        _ => 0,
    };
}
