namespace Tessel.Server;

/// <summary>
/// The vote: its standings, the votes that the player casts with tickets, and the result that Home shows once after
/// the end.
/// </summary>
internal static class VoteHandlers
{
    private const string Ended = "投票期間は終了しました。";
    private const string NotEnough = "投票チケットが足りません。";

    [Handler]
    private static VoteTopResponse Top(Call call, VoteTopRequest request)
    {
        if (call.Now < VoteSeason.StartAt)
        {
            return new();
        }

        var progress = GrantTickets(call);
        return new()
        {
            Vote = VoteOf(),
            VoteTargets = [.. VoteSeason.Teams.Select(team => TargetOf(team, progress))],
        };
    }

    [Handler]
    private static VoteVoteResponse Vote(Call call, VoteVoteRequest request)
    {
        Refusal.Unless(VoteSeason.IsRunning(call.Now), Ended);
        var team = VoteSeason.TeamOf(request.TargetId);
        Refusal.Unless(team is not null && request.Count > 0);
        var player = call.Player;
        player.SpendItem(VoteSeason.TicketItemId, request.Count, NotEnough);
        var progress = ProgressOf(player);
        progress.Cast[team.Id] = progress.Cast.GetValueOrDefault(team.Id) + request.Count;
        return new() { Data = player.ToWallet(call.Now), VoteTarget = TargetOf(team, progress) };
    }

    /// <summary>
    /// Hands out the vote's tickets once while it runs. Home does it before it sends the player's items, so that the
    /// tickets are there before the vote is first opened.
    /// </summary>
    public static VoteProgress GrantTickets(Call call)
    {
        var progress = ProgressOf(call.Player);
        if (!progress.Granted && VoteSeason.IsRunning(call.Now))
        {
            progress.Granted = true;
            call.Player.AddItem(VoteSeason.TicketItemId, VoteSeason.Tickets);
        }

        return progress;
    }

    /// <summary>The vote while it runs, so that Home offers its button only then.</summary>
    public static Vote? Running(Call call) => VoteSeason.IsRunning(call.Now) ? VoteOf() : null;

    /// <summary>The result, the first time that Home asks after the end.</summary>
    public static VoteResult? ResultOnce(Call call)
    {
        if (!VoteSeason.HasEnded(call.Now))
        {
            return null;
        }

        // Only those who have taken part hear how it went.
        if (!call.Player.Votes.TryGetValue(VoteSeason.Id, out var progress) || progress.Cast.Count == 0
            || progress.ResultShown)
        {
            return null;
        }

        progress.ResultShown = true;
        var counts = VoteSeason.Teams.Select(team => VoteRules.CountOf(team, progress)).ToArray();
        return new()
        {
            EventId = VoteSeason.Id,
            CardImages =
            [
                .. VoteSeason.Teams.Select(team => new CardImage
                {
                    CardId = team.Marks.First(mark => mark.Type == VoteStageType.AddChara).CardId,
                    ImageType = CardImageType.Awaken,
                }),
            ],
            WinIndex = VoteRules.WinnerOf(counts),
        };
    }

    private static VoteProgress ProgressOf(Player player)
    {
        if (!player.Votes.TryGetValue(VoteSeason.Id, out var progress))
        {
            player.Votes[VoteSeason.Id] = progress = new VoteProgress();
        }

        return progress;
    }

    private static VoteTarget TargetOf(VoteTeam team, VoteProgress progress)
    {
        var count = VoteRules.CountOf(team, progress);
        return new()
        {
            Id = team.Id,
            Name = team.Name,
            Count = count,
            StageAssetId = team.StageAssetId,
            BgmId = team.Music,
            Stages = VoteRules.StagesOf(team, count),
        };
    }

    private static Vote VoteOf() => new()
    {
        Id = VoteSeason.Id,
        ItemId = VoteSeason.TicketItemId,
        EndAt = VoteSeason.EndAt,
        BgmId = VoteSeason.Music,
        NewsId = VoteSeason.NewsId,
    };
}
