namespace Tessel.Runtime.Rendering;

/// <summary>A component beside a camera that repaints the camera's target once the camera has drawn.</summary>
public interface IImageEffect
{
    /// <summary>While false the picture is left as it is, at no cost.</summary>
    bool IsEffective { get; }

    /// <summary>Draws <paramref name="source"/> into <paramref name="destination"/>; null is the screen.</summary>
    void Apply(RenderTexture source, RenderTexture? destination);
}
