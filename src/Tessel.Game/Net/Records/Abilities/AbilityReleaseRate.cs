namespace Tessel.Net;

/// <summary>
/// How far a card's ability board is opened, in the one rule that the server's rate and the board's forecast share,
/// so that what the confirmation promises is what the card then shows.
/// </summary>
public static class AbilityReleaseRate
{
    /// <summary>The open steps out of those that can be opened, in whole percent rounded down.</summary>
    /// <param name="openableSteps">The board's steps without the hidden ones, which count towards nothing.</param>
    public static int Of(int openSteps, int openableSteps) => openSteps * 100 / Math.Max(1, openableSteps);
}
