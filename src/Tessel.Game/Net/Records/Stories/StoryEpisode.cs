using Story;

namespace Tessel.Net;

/// <summary>An episode of any kind of story.</summary>
public sealed class StoryEpisode : IServerData<int>
{
    public int Id;
    public int EpisodeNo;

    /// <summary>The number as it is shown.</summary>
    public string EpisodeNoStr;

    public string Title;
    public string Name;

    /// <summary>The script file.</summary>
    public string ScenarioCommon;

    /// <summary>The file with the script's texts.</summary>
    public string ScenarioText;

    public OpenConditionData? OpenCondition;
    public EpisodeStatus Status;

    /// <summary>Bits of <see cref="StorySettingFlag"/>.</summary>
    public int Setting;

    public PlayableVersion? PlayableVersion;

    /// <summary>The song of the episode's music video.</summary>
    public Music? Music;

    public string MvAssetName;
    public int MvAssetVersion;

    /// <summary>The music video has been watched.</summary>
    public bool MvBrowseStatus;

    /// <summary>The episodes that are played in a row with this one.</summary>
    public int[]? ContinuousPlayIds;

    public int Version;

    public bool IsConfirmVoiceLoad => StoryUtility.IsConfirmVoiceLoad(Setting);

    public bool IsConfirmPlayVideo => StoryUtility.IsConfirmPlayVideo(Setting);

    public bool CanPlayVideoAnytime => StoryUtility.CanPlayVideoAnytime(Setting);

    public int GetKey() => Id;
}
