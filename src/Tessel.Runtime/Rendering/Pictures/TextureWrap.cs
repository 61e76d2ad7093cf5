namespace Tessel.Runtime.Rendering;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,

    /// <summary>
    /// Repeats side by side and stops at the top and bottom edges: a strip such as a skyline is laid end to end, and
    /// its bottom row, smoothed into its top one, would draw a line along its top.
    /// </summary>
    RepeatAcross,
}
