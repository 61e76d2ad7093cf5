namespace Tessel.Server;

/// <summary>How votes turn into a team's count, its reached marks and the winner.</summary>
internal static class VoteRules
{
    public static int CountOf(VoteTeam team, VoteProgress? progress) =>
        team.OthersVotes + (progress?.Cast.GetValueOrDefault(team.Id) ?? 0);

    /// <summary>
    /// Each mark is reached at its count. The first mark not yet reached shows as locked, and the ones after it too,
    /// so that the player sees what comes next.
    /// </summary>
    public static VoteStage[] StagesOf(VoteTeam team, int count) =>
    [
        .. team.Marks.Select(mark => new VoteStage
        {
            NeedCount = mark.NeedCount,
            Type = mark.Type,
            CardId = mark.CardId,
            StageLevel = mark.StageLevel,
            Status = count >= mark.NeedCount ? OpenStatus.Open : OpenStatus.Lock,
        }),
    ];

    /// <summary>The index of the team with more votes; a tie goes to the first.</summary>
    public static int WinnerOf(IReadOnlyList<int> counts) => counts.Count > 1 && counts[1] > counts[0] ? 1 : 0;
}
