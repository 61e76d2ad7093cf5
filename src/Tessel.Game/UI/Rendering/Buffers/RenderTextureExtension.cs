namespace Rendering;

/// <summary>Clears render targets outside a camera.</summary>
public static class RenderTextureExtension
{
    /// <summary>Clears a texture, or for null the back buffer, to black.</summary>
    /// <param name="isDiscardContents">A hint that only tiled devices could use; the desktop ignores it.</param>
    public static void GLClear(this RenderTexture? tex, bool isDiscardContents) => Graphics.Clear(tex, Color.Black);
}
