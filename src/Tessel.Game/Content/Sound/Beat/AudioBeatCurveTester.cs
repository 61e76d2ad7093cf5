namespace Tessel.Content;

/// <summary>Plays a piece on its node's player and shows its beat curve on its node's renderer.</summary>
public sealed class AudioBeatCurveTester : Component
{
    [Authored] public BGMData m_Data;
    [Authored] public Color m_Color = new(0, 0, 1, 1);

    private AudioPlayer m_Source;
    private Material m_Material;

    protected override void OnCreated()
    {
        m_Material = new Material(UnlitColorShader.ShaderName);
        Node.Get<Renderer>()!.SharedMaterial = m_Material;
        m_Source = Node.Get<AudioPlayer>()!;
        m_Source.Clip = m_Data.clip;

        // The player may come to life after this component does.
        m_Source.PlayWhenEnabled = true;
        m_Source.Play();
    }

    protected override void OnFrame() =>
        m_Material.Color = Color.Lerp(Color.White, m_Color, m_Data.beatCurve.Evaluate((float)m_Source.Time));
}
