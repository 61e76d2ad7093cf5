namespace Tessel.Net;

/// <summary>An extra goal of an event lesson or session.</summary>
public sealed class BonusMission
{
    public bool IsClear;
    public string Description;
    public int RewardPoint;
}
