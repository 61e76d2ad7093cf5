namespace Tessel.Net;

/// <summary>A throw that was interrupted.</summary>
public sealed class SugorokuRecoveryInfo
{
    public SugorokuRecoveryState State;
    public SugorokuDice Dice;
    public int[] DecidedValues;
}
