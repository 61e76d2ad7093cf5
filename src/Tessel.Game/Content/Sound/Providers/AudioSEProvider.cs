/*
 * Splits sound effects over two control groups by the isStorySE flag of the loaded data. Play and
 * Stop look the data up in the cache first, since only the data tells the group, so both do
 * nothing for a sound that is not loaded. The inherited Update serves the first group and then
 * calls OnUpdate for the story group.
 */
namespace Tessel.Content;

/// <summary>Sound effects, by the ids of <see cref="SE_ID"/> or, for stories, by the name of their bundle.</summary>
public class AudioSEProvider : AudioProviderBase<uint>
{
    public const float DefaultVolume = 1;

    private AudioControlGroup m_StoryControlGroup;

    public static string CreateAssetBundlePath(uint id) => $"se/se_jp_{id}";

    public override void Initialize(AudioMixerControl mixerControl)
    {
        base.Initialize(mixerControl);
        m_ControlGroup = CreateUnlimitedGroup(mixerControl.seGroup);
        m_StoryControlGroup = CreateUnlimitedGroup(mixerControl.storySEGroup);
        // Must follow the base call, which sets the mixer control used here and resets Volume to
        // 1.
        SetVolume(GlobalDataManager.I.SaveDataConfig.SEVolume);
    }

    public override AudioObject? Play(uint id, float volume = DefaultVolume, bool loop = false) =>
        Play(GetDownloadPath(id), volume, loop);

    public AudioObject? Play(string path, float volume = DefaultVolume, bool loop = false) =>
        GetDataFromCachePath(path) is { } data ? GroupOf(data).Play(data, volume, 1, loop) : null;

    public void Stop(uint id)
    {
        if (GetDataFromCache(id) is { } data)
        {
            GroupOf(data).Stop(id);
        }
    }

    public void LoadCommonSE()
    {
        foreach (var id in SE_ID.COMMON_SE_IDS)
        {
            Load(id);
        }
    }

    protected override string GetMixerVolumeKey() => AudioMixerControl.PARAM_LABEL_VOLUME_SE;

    protected override string GetDownloadPath(uint id) => CreateAssetBundlePath(id);

    /// <summary>
    /// Without this, accepted story sounds would wait in their queue and never start.
    /// </summary>
    protected override void OnUpdate() => m_StoryControlGroup.Update();

    private AudioControlGroup GroupOf(AudioData data) => data.isStorySE ? m_StoryControlGroup : m_ControlGroup;
}
