namespace Tessel.Net;

/// <summary>
/// How far a card's ability board is opened, in the one rule that the server's rate and the board's forecast share,
/// so that what the confirmation promises is what the card then shows.
/// </summary>
public static class AbilityReleaseRate
{
    /// <summary>The open steps out of every step of the board, in whole percent rounded down.</summary>
    /// <param name="boardSteps">
    /// Every step that the board holds, a gap too. A step that is never offered belongs on no board, so that the
    /// last step of a board is its full release.
    /// </param>
    public static int Of(int openSteps, int boardSteps) => openSteps * 100 / Math.Max(1, boardSteps);
}
