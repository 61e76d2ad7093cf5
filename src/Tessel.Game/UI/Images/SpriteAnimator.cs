namespace Tessel.UI;

/// <summary>
/// Plays a <see cref="SpriteAnimation"/> on its node's image, which stays clear until the first frame.
/// </summary>
public sealed class SpriteAnimator : Component
{
    [Authored] public SpriteAnimation m_Profile;

    private Image m_Image;
    private float m_InitialAlpha;

    protected override void OnCreated()
    {
        m_Image = Node.Require<Image>();
        m_Image.Material = m_Profile.GetMaterial();
        m_InitialAlpha = m_Image.Color.A;
        m_Image.Color = m_Image.Color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        if (m_Profile.Update())
        {
            m_Image.Color = m_Image.Color.WithAlpha(m_InitialAlpha);
        }
    }
}
