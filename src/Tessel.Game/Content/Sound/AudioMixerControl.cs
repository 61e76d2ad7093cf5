/*
 * Loads the audio mixer, hands out its groups, sets its volume controls and blends its snapshots.
 * Initalize must run first: until it has loaded the mixer, the group properties give null, and
 * ApplyVolume and TransitionTo do nothing. Layout describes the mixer under the same path. The
 * last part of a bus path, such as "/BGM", is written both there and in the property that looks it
 * up, so the two must change together.
 */
namespace Tessel.Content;

/// <summary>The mixer's groups, and the three levels that the player's options govern.</summary>
public sealed class AudioMixerControl
{
    public const string MIXER_PATH = "Audio/Mixer";
    public const string PARAM_LABEL_VOLUME_BGM = "ConfigBGMVolume";
    public const string PARAM_LABEL_VOLUME_SE = "ConfigSEVolume";
    public const string PARAM_LABEL_VOLUME_VOICE = "ConfigVoiceVolume";

    private const string Master = "Master";
    private const string Music = Master + "/CONFIG_BGM";
    private const string Effects = Master + "/CONFIG_SE";
    private const string Voices = Master + "/CONFIG_VOICE";

    /// <summary>
    /// The order must follow MIXER_TYPE, whose value TransitionTo compares with the index: INGAME
    /// is 0 and selects the first name.
    /// </summary>
    private static readonly string[] SnapShotNames = ["InGame"];

    private AudioMixer? audioMixer;
    private AudioSnapshot[] snapSots = [];

    public enum MIXER_TYPE
    {
        INGAME,
        /// <summary>
        /// One past the last snapshot, so it matches no index.
        /// </summary>
        MAX,
    }

    public AudioBus? masterGroup => GetAudioMixerGroup(Master);

    public AudioBus? bgmGroup => GetAudioMixerGroup(Music + "/BGM");

    public AudioBus? songGroup => GetAudioMixerGroup(Music + "/SONG");

    public AudioBus? videoGroup => GetAudioMixerGroup(Music + "/MOVIE");

    public AudioBus? seGroup => GetAudioMixerGroup(Effects + "/SE");

    public AudioBus? storySEGroup => GetAudioMixerGroup(Effects + "/StorySE");

    public AudioBus? groupJingle => GetAudioMixerGroup(Effects + "/JINGLE");

    public AudioBus? voiceGroup => GetAudioMixerGroup(Voices + "/VOICE");

    public void Initalize()
    {
        audioMixer = Resources.TryLoad<AudioMixer>(MIXER_PATH);
        // A name that the mixer lacks is dropped, and without a mixer the array stays empty.
        snapSots = [.. SnapShotNames.Select(name => audioMixer?.FindSnapshot(name)).OfType<AudioSnapshot>()];
    }

    public AudioBus? GetAudioMixerGroup(string path) => audioMixer?.FindBus(path);

    /// <summary>
    /// The level passes through VolumeToDecibel because the control does not take the player's
    /// setting as it is.
    /// </summary>
    public void ApplyVolume(string volumeLabel, float configValue) =>
        audioMixer?.SetControl(volumeLabel, SoundManager.VolumeToDecibel(configValue));

    public void TransitionTo(MIXER_TYPE type, float duration) =>
        audioMixer?.BlendTo(snapSots.Select((snapshot, index) => (snapshot, index == (int)type ? 1f : 0f)), duration);

    [Template(MIXER_PATH)]
    private static AudioMixer Layout() => new AudioMixer()
        .WithBus(Music, PARAM_LABEL_VOLUME_BGM)
        .WithBus(Music + "/BGM")
        .WithBus(Music + "/SONG")
        .WithBus(Music + "/MOVIE")
        .WithBus(Effects, PARAM_LABEL_VOLUME_SE)
        .WithBus(Effects + "/SE")
        .WithBus(Effects + "/StorySE")
        .WithBus(Effects + "/JINGLE")
        .WithBus(Voices, PARAM_LABEL_VOLUME_VOICE)
        .WithBus(Voices + "/VOICE")
        .WithSnapshot(new AudioSnapshot(SnapShotNames[0], new Dictionary<string, float> { [Master] = 0 }));
}
