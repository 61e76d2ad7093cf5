namespace Tessel.Net;

/// <summary>How far an interrupted throw had come: dice bought, or values decided.</summary>
public enum SugorokuRecoveryState
{
    None = 0,
    RollDice = 1,
    Decided = 2,
}
