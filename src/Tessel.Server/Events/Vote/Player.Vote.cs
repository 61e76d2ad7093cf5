namespace Tessel.Server;

partial class Player
{
    /// <summary>What the player has done in each vote, by its id.</summary>
    public Dictionary<int, VoteProgress> Votes { get; init; } = [];
}

/// <summary>One player's part in one vote.</summary>
internal sealed class VoteProgress
{
    /// <summary>The votes that the player has cast, by the team's id.</summary>
    public Dictionary<int, int> Cast { get; init; } = [];

    /// <summary>Whether the tickets that the vote hands out have been given.</summary>
    public bool Granted { get; set; }

    /// <summary>Whether the result has been shown on Home, which it is once.</summary>
    public bool ResultShown { get; set; }
}
