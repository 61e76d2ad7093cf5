namespace Tessel.Net;

/// <summary>The screens of the board game.</summary>
public enum SugorokuState
{
    Top = 0,
    RewardList = 1,
}
