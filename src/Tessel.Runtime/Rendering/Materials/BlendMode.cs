namespace Tessel.Runtime.Rendering;

/// <summary>How a material's colour meets what has been drawn before.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
    Multiply,

    /// <summary>Replaces the colour, and hides whatever is drawn behind it later.</summary>
    Opaque,

    /// <summary>Opaque where the picture is at least half opaque, and absent elsewhere.</summary>
    Cutout,

    /// <summary>Draws no colour: for a shape that only writes the stencil.</summary>
    Invisible,
}
