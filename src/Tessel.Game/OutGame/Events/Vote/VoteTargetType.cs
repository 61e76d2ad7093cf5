namespace Tessel.OutGame.Voting;

/// <summary>The two teams of a vote, by their place in the standings and in the per-team pictures.</summary>
public enum VoteTargetType
{
    Left = 0,
    Right = 1,
}
