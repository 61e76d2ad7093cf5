namespace Tessel.Net;

/// <summary>How an episode treats its voices and its music video.</summary>
[Flags]
public enum StorySettingFlag
{
    None = 0,
    NeedVoicePlay = 1,
    WithoutWifiNotice = 2,
    CanPlayMvAnytime = 4,
}
