namespace Tessel.Server;

/// <summary>
/// The player's standing in an event's ranking. No event keeps points yet, so everyone stands outside the ranking.
/// </summary>
internal static class RankingHandlers
{
    [Handler]
    private static RankingUpdateMyRankResponse UpdateMyRank(Call call, RankingUpdateMyRankRequest request) =>
        new() { MyRanking = new UserRanking { DisplayText = "ランキング圏外", Status = UserRankingStatus.Outside } };
}
