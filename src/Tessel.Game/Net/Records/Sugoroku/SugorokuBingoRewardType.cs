namespace Tessel.Net;

/// <summary>Whether a reward is for a line or for the whole card.</summary>
public enum SugorokuBingoRewardType
{
    Normal = 0,
    Complete = 1,
}
