namespace Tessel.Runtime.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Smooth,
    Sharp,

    /// <summary>Smooth, with smaller copies for a picture that is shown at less than half its size.</summary>
    Mipmapped,

    /// <summary>As <see cref="Mipmapped"/>, but only as far down as an atlas keeps its sprites apart.</summary>
    AtlasPage,
}
