using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>Battles started from the shell, as the Live tab's deck page starts them.</summary>
internal static class SessionShowcases
{
    /// <summary>Prepares and starts a session with one of the player's decks, at the lowest boost.</summary>
    [Showcase("session")]
    private static void Session(int sessionId, int deckNo) =>
        OutGameManager.I.ChangeSessionScene(deckNo, sessionId, 1, isSkip: false);
}
