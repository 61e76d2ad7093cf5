namespace Tessel.SessionPlay;

/// <summary>A part of the stage that takes the session's colour, or that of its music.</summary>
public sealed class SessionStageColor : Component
{
    [Authored] internal Type m_Type;
    private Renderer? m_Renderer;

    public enum Type
    {
        StageColor = 0,
        MusicColor = 1,
    }

    public Type Kind => m_Type;

    /// <summary>White when the part has nothing to colour.</summary>
    public Color Color => IsValid() ? m_Renderer!.Material.Color : Color.White;

    /// <summary>The colour goes into the part's own material, where the beat's flashes also take it from.</summary>
    public bool IsValid() => m_Renderer.IsAlive() && m_Renderer.SharedMaterial is not null;

    public void SetColor(Color color)
    {
        if (IsValid())
        {
            m_Renderer!.Material.Color = color;
        }
    }

    protected override void OnCreated() => m_Renderer = Node.Get<Renderer>();
}
