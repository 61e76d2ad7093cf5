namespace Tessel.Runtime.Rendering;

public enum TextureFilter
{
    Smooth,
    Sharp,

    /// <summary>Smooth, with smaller copies for a picture that is shown at less than half its size.</summary>
    Mipmapped,
}
