/*
 * Adds speed times frame time to the texture offset every frame, on the shared material or the
 * renderer's own as m_IsShared chooses.
 */
namespace Orvane.Common;

/// <summary>Scrolls the main texture of its renderer on from wherever it stands.</summary>
public sealed class UVscroll_C : Component
{
    [Authored] public bool m_IsShared;
    [Authored] public float scrollSpeed_U;
    [Authored] public float scrollSpeed_V = 0.5f;

    /// <summary>
    /// Null without a renderer or a shared material; scrolling and Reset then do nothing.
    /// </summary>
    public Material? Material => Node.Get<Renderer>() is { SharedMaterial: { } shared } renderer
        ? m_IsShared ? shared : renderer.Material
        : null;

    public void Reset() => Material?.MainTextureOffset = Vector2.Zero;

    protected override void OnFrame() =>
        Material?.MainTextureOffset += new Vector2(scrollSpeed_U, scrollSpeed_V) * Clock.DeltaTime;
}
