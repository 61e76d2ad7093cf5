namespace Tessel.Runtime.UI;

/// <summary>Shows its node's descendants only where the node's own graphic is opaque.</summary>
public sealed class ImageMask : CanvasPart
{
    /// <summary>Whether the masking graphic is itself drawn, behind the descendants.</summary>
    [Authored]
    public bool ShowGraphic { get; set; } = true;
}
