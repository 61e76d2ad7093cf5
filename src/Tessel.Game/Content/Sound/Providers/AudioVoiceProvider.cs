/*
 * Plays voices through one control group without a limit of its own, loading the bundle
 * "voice/abc" for the name "abc".
 */
namespace Tessel.Content;

/// <summary>The characters' voices, by name.</summary>
public class AudioVoiceProvider : AudioProviderBase<string>
{
    public const float DefaultVolume = 1;

    public static string CreateAssetBundlePath(string name) => $"voice/{name}";

    public override void Initialize(AudioMixerControl mixerControl)
    {
        base.Initialize(mixerControl);
        m_ControlGroup = CreateUnlimitedGroup(mixerControl.voiceGroup);
        // Comes after the base call, which sets Volume to 1 and would overwrite the saved value.
        SetVolume(GlobalDataManager.I.SaveDataConfig.VoiceVolume);
    }

    /// <summary>Pauses or resumes all voices.</summary>
    public void Pause(bool isPause) => m_ControlGroup.PauseAll(isPause, 0);

    protected override string GetMixerVolumeKey() => AudioMixerControl.PARAM_LABEL_VOLUME_VOICE;

    protected override string GetDownloadPath(string id) => CreateAssetBundlePath(id);
}
