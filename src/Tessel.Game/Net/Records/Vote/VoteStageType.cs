namespace Tessel.Net;

/// <summary>Whether votes bring a card on stage or raise the stage's level.</summary>
public enum VoteStageType
{
    AddChara = 1,
    Upgrade = 2,
}
