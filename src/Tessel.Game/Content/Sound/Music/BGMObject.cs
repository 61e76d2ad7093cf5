/*
 * Wraps one looping audio player together with the piece it plays. Initialize must run first,
 * since it adds the player to the owner's node.
 */
namespace Tessel.Content;

/// <summary>One of the two players that take turns with the music.</summary>
public sealed class BGMObject
{
    public const int AudioSourceCount = 2;

    private AudioPlayer m_Source;
    private BGMData? m_BgmData;
    private AudioBus? m_BgmGroup;
    private AudioBus? m_SongGroup;

    /// <summary>The level of its fades. The player's own setting acts in the mixer.</summary>
    public float Volume
    {
        get;
        set => m_Source.Volume = field = value;
    } = 1;

    /// <summary>
    /// Tells whether a piece is assigned, not whether sound is coming out; it stays true until
    /// Stop.
    /// </summary>
    public bool IsPlaying => m_BgmData is not null;

    public void Initialize(AudioBGMProvider owner, AudioBus? bgmGroup, AudioBus? songGroup)
    {
        m_Source = owner.Node.Add<AudioPlayer>();
        m_Source.Loop = true;
        (m_BgmGroup, m_SongGroup) = (bgmGroup, songGroup);
    }

    public void Play(BGMData data)
    {
        m_BgmData = data;
        // Songs and other music go to separate groups, chosen anew for each piece.
        m_Source.Bus = data.category == BGMData.Category.Song ? m_SongGroup : m_BgmGroup;
        m_Source.Clip = data.clip;
        m_Source.Play();
    }

    public void Stop()
    {
        m_Source.Stop();
        m_Source.Clip = null;
        m_BgmData = null;
    }

    /// <summary>
    /// Reads the curve at the player's own position, and gives 0 without a piece or a beat curve.
    /// </summary>
    public float GetBeat() =>
        m_BgmData is { hasBeatCurve: true } data ? data.beatCurve.Evaluate((float)m_Source.Time) : 0;

    public void Destroy()
    {
        Stop();
        m_Source.Destroy();
    }
}
