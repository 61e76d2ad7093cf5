namespace Tessel.Runtime.Rendering;

/// <summary>What a material does with its <see cref="Material.StencilReference"/>, a number from 0 to 3.</summary>
public enum StencilMode
{
    None,

    /// <summary>Marks the pixels that it covers with the number.</summary>
    Write,

    /// <summary>Shows only on pixels marked with the number. Unmarked ones count as 0.</summary>
    Equal,
    NotEqual,
}
