namespace Tessel.Net;

/// <summary>A series of rewards for logging in day after day.</summary>
public sealed class LoginBonus
{
    public int Id;
    public LoginBonusType Type;
    public string Name;

    /// <summary>The day reached; earlier days count as received.</summary>
    public int DayCount;

    public LoginBonusReward[] Rewards;
    public CommonItem[] CompleteRewards;
    public string AssetName;
    public VoiceData[] Voices;
    public LoginBonusAnimation[] LoginBonusAnimation;
    public DateTime StartAt;
    public DateTime EndAt;
    public string TitleImg;
}
