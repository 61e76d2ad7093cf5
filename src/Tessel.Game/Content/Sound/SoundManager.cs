namespace Tessel.Content;

/// <summary>The owner of all game audio: the mixer, the music player, and the providers of the short sounds.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioMixerControl MixerControl { get; } = new();

    public AudioSEProvider SE { get; } = new();

    public AudioVoiceProvider Voice { get; } = new();

    public AudioJingleProvider Jingle { get; } = new();

    public AudioBGMProvider BGM { get; private set; }

    public static float VolumeToDecibel(float volume) =>
        20 * MathF.Log10(volume) is var decibels && float.IsFinite(decibels) ? decibels : AudioBus.SilentDecibels;

    public static float DecibelToVolume(float dB) =>
        Maths.Clamp01(MathF.Pow(10, Maths.Clamp(dB, AudioBus.SilentDecibels, 20) / 20));

    /// <summary>Unloads every clip that the players hold.</summary>
    public void Reset()
    {
        BGM.IfAlive()?.UnloadAll();
        SE.UnloadAll();
        Voice.UnloadAll();
        Jingle.UnloadAll();
    }

    protected override void Init()
    {
        MixerControl.Initalize();
        SE.Initialize(MixerControl);
        Jingle.Initialize(MixerControl);
        Voice.Initialize(MixerControl);
        AudioObjectPool.Init(Node);
        BGM = Node.Add<AudioBGMProvider>();
        BGM.Initialize(MixerControl);
    }

    protected override void OnFrame()
    {
        // Requests start before the sweep, which would take a sound that is not playing yet for a finished one.
        SE.Update();
        Jingle.Update();
        Voice.Update();
        AudioObjectPool.UpdateRentObjects();
    }

    protected override void OnRelease() => BGM.IfAlive()?.Destroy();
}
