namespace Tessel.SessionPlay;

/// <summary>A part of the stage that takes the session's colour, or that of its music.</summary>
public sealed class SessionStageColor : Component
{
    [Authored] internal Type m_Type;
    private SpriteRenderer? m_Renderer;

    public enum Type
    {
        StageColor = 0,
        MusicColor = 1,
    }

    public Type Kind => m_Type;

    /// <summary>White when the part has nothing to colour.</summary>
    public Color Color => IsValid() ? m_Renderer!.Color : Color.White;

    public bool IsValid() => m_Renderer.IsAlive();

    public void SetColor(Color color)
    {
        if (IsValid())
        {
            m_Renderer!.Color = color with { A = m_Renderer.Color.A };
        }
    }

    protected override void OnCreated() => m_Renderer = Node.Get<SpriteRenderer>();
}
