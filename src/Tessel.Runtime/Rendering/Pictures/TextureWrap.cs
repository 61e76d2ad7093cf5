namespace Tessel.Runtime.Rendering;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
