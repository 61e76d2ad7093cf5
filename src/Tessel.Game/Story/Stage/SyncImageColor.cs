namespace Story;

/// <summary>Makes the image on its node follow the colour of another.</summary>
public sealed class SyncImageColor : Component
{
    [Authored] public Image? m_Target;
    [Authored] public Type m_Type;

    /// <summary>Takes the fifth power of the alpha, so that a part on a fading picture does not stand out.</summary>
    [Authored] public bool m_IsExp = true;

    private Image m_Self;

    public enum Type
    {
        Override,
        Multiply,
        AlphaOnly,
    }

    public void SyncColor()
    {
        if (!m_Target.IsAlive())
        {
            return;
        }

        var alpha = m_IsExp ? MathF.Pow(m_Target.Color.A, 5) : m_Target.Color.A;
        m_Self.Color = m_Type switch
        {
            Type.Override => m_Target.Color.WithAlpha(alpha),
            Type.Multiply => m_Target.Color.WithAlpha(alpha * m_Self.Color.A),
            Type.AlphaOnly => m_Self.Color.WithAlpha(alpha),
            _ => m_Self.Color,
        };
        m_Self.Enabled = m_Type == Type.AlphaOnly ? alpha > 0 : m_Self.Enabled;
    }

    protected override void OnCreated() => m_Self = Node.Require<Image>();

    protected override void OnEnabled() => SyncColor();

    protected override void OnAfterFrame() => SyncColor();
}
