namespace Tessel.Net;

/// <summary>
/// How far a card's ability board is opened, in the one rule that the server's rate and the board's forecast share,
/// so that what the confirmation promises is what the card then shows.
/// </summary>
public static class AbilityReleaseRate
{
    /// <summary>The open steps out of every step of the board, in whole percent rounded down.</summary>
    /// <param name="boardSteps">Every step of the board, those not offered yet too.</param>
    public static int Of(int openSteps, int boardSteps) => openSteps * 100 / Math.Max(1, boardSteps);
}
