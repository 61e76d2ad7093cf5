namespace Tessel.Content;

/// <summary>Tints the renderer on its node to the beat of the music.</summary>
public sealed class BGMSyncColorFlash : Component
{
    [Authored] public Color m_FlashColor = Color.White;

    private Renderer? m_Renderer;
    private Color m_DefaultColor = Color.White;

    /// <summary>Sets the colour between the beats.</summary>
    public void SetDefaultColor(Color color) => m_DefaultColor = color;

    protected override void OnCreated()
    {
        m_Renderer = Node.Get<Renderer>();
        m_DefaultColor = m_Renderer?.Material?.Color ?? m_DefaultColor;
    }

    protected override void OnAfterFrame()
    {
        if (SoundManager.IsValid() && m_Renderer.IfAlive()?.Material is { } material)
        {
            material.Color = Color.Lerp(m_DefaultColor, m_FlashColor, Maths.Clamp01(SoundManager.I.BGM.Beat));
        }
    }
}
