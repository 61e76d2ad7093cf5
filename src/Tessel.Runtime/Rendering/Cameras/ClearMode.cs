namespace Tessel.Runtime.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, leaving the camera's background colour.</summary>
    Color,

    /// <summary>Only depth and stencil, so that the camera draws over the earlier ones.</summary>
    Depth,
    Nothing,
}
