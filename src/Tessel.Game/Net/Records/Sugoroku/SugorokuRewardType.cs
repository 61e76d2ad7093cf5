namespace Tessel.Net;

/// <summary>Whether a square rewards stopping on it or passing it.</summary>
public enum SugorokuRewardType
{
    Stop = 0,
    Pass = 1,
}
