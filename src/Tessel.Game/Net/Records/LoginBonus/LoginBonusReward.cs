namespace Tessel.Net;

/// <summary>What one day of a login bonus gives.</summary>
public sealed class LoginBonusReward
{
    public int Day;
    public CommonItem[] Rewards;
}
