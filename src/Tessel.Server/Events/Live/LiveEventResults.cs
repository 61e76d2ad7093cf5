namespace Tessel.Server;

/// <summary>The final ranking of the live event, shown once on Home after the count, with its rewards.</summary>
internal static class LiveEventResults
{
    /// <summary>The count is done, and the player, who took part, has yet to see the result.</summary>
    public static bool IsWaiting(Call call) =>
        !call.Player.LiveEventResultShown && call.Player.LiveEventMetAt is not null && call.Player.LiveEventPoints > 0
        && LiveEventBook.PeriodsOf(call).IsCounted(call.Now);

    /// <summary>The result, the first time it is asked for after the count, when the player took part.</summary>
    public static RankingResult? TakeRankingResult(Call call)
    {
        var player = call.Player;
        if (!IsWaiting(call))
        {
            return null;
        }

        player.LiveEventResultShown = true;
        var rank = Array.Find(RankingBoard.Standings(call), row => row.Type == UserType.Me)!.Rank;
        var rewards = RewardsOf(rank);
        foreach (var reward in rewards)
        {
            player.SendPresent(reward, TextIdPresent.EventRanking, call.Now);
        }

        return new RankingResult
        {
            EventId = LiveEventBook.EventId,
            CardImages = LiveEventBook.FeaturedImages,
            Rank = rank,
            Point = player.LiveEventPoints,
            Rewards = [.. rewards.Select(LiveEventBook.ToItem)],
        };
    }

    /// <summary>What a final rank gives: its band's rewards.</summary>
    public static Reward[] RewardsOf(int rank) =>
        Array.Find(LiveEventBook.RankRewards, band => band.From <= rank && (band.To is not { } to || rank <= to))
            .Rewards ?? [];
}
