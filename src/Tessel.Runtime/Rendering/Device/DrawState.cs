namespace Tessel.Runtime.Rendering;

/// <summary>Everything that triangles must have in common to be drawn in one call.</summary>
internal readonly record struct DrawState(
    Texture? Texture, Material? Material, ShaderValues? Overrides, StencilState Stencil)
{
    public bool SkipsBlending { get; init; }

    /// <summary>Writes only the stencil, and only where the texture is at least half opaque.</summary>
    public bool IsMask { get; init; }

    /// <summary>Replaces the target's pixels, alpha included, with no regard to depth.</summary>
    public bool IsBlit { get; init; }

    public int Pass { get; init; }

    /// <summary>Whether both can be drawn in one call: two materials that look the same count as one.</summary>
    public bool Joins(in DrawState other) =>
        Texture == other.Texture && (Material == other.Material || Material?.LooksLike(other.Material) == true)
        && Overrides == other.Overrides
        && Stencil == other.Stencil && SkipsBlending == other.SkipsBlending && IsMask == other.IsMask;
}
