namespace Tessel.Net;

/// <summary>The kinds of <see cref="DialogData"/>.</summary>
public enum DialogType
{
    Opened = 1,
    Present = 2,
    ItemGet = 3,
    CommonMission = 4,
    CharaLevelReward = 5,
    Text = 6,
    Item = 7,
}
