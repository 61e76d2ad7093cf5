namespace Tessel.Server;

partial class Player
{
    /// <summary>The last step of the communal statue that the player has been shown.</summary>
    public int WholeSeenStep { get; set; }

    /// <summary>The lessons and won battles that had been played when the player first looked at the statue, so
    /// that only later ones count as the player's figures.</summary>
    public int? WholePlaysBefore { get; set; }

    /// <summary>Lessons begun and battles won, which each bring figures to the statue.</summary>
    public int WholePlays => LessonPlays + SessionWins.Values.Sum();
}
