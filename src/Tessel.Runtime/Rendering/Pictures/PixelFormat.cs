namespace Tessel.Runtime.Rendering;

/// <summary>How a texture's pixels lie in memory.</summary>
public enum PixelFormat
{
    /// <summary>Four bytes a pixel, with the colour already multiplied by the alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel: the coverage of a white picture.</summary>
    Alpha,
}
