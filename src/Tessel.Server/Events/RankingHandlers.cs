/*
 * Answers the three ranking calls by handing the work to RankingBoard, which supplies the
 * standings, the pages and the player's own row. Each call asks IsRanked before any standings are
 * built; when it says no, the response carries the NoData row and, where it has a user list, an
 * empty one. Nothing is kept here between calls.
 */
namespace Tessel.Server;

/// <summary>The live event's ranking: the player's standing, pages of fifty, and the rows around the player.</summary>
internal static class RankingHandlers
{
    [Handler]
    private static RankingUpdateMyRankResponse UpdateMyRank(Call call, RankingUpdateMyRankRequest request)
    {
        // Home asks again for its page once the count is done, and so meets the final ranking.
        if (LiveEventResults.IsWaiting(call))
        {
            call.ClearClientCache();
        }

        return new() { MyRanking = MyRanking(call, request.EventId) };
    }

    [Handler]
    private static RankingTopResponse Top(Call call, RankingTopRequest request)
    {
        if (!IsRanked(call, request.EventId))
        {
            return new() { PerPage = RankingBoard.PerPage, MaxPage = 1, Users = [], MyRanking = NoData };
        }

        // The standings are fetched once, so the page, the page count and the player's own row
        // agree with one another.
        var standings = RankingBoard.Standings(call);
        return new()
        {
            PerPage = RankingBoard.PerPage,
            MaxPage = RankingBoard.MaxPage(standings.Length),
            Users = RankingBoard.Page(standings, request.Page),
            MyRanking = RankingBoard.MyRanking(call, standings),
        };
    }

    [Handler]
    private static RankingSameZoneResponse SameZone(Call call, RankingSameZoneRequest request)
    {
        if (!IsRanked(call, request.EventId))
        {
            return new() { Users = [], MyRanking = NoData };
        }

        var standings = RankingBoard.Standings(call);
        return new() { Users = RankingBoard.Zone(standings), MyRanking = RankingBoard.MyRanking(call, standings) };
    }

    private static UserRanking NoData => new() { DisplayText = "ー", Status = UserRankingStatus.NoData };

    private static UserRanking MyRanking(Call call, int eventId) =>
        IsRanked(call, eventId) ? RankingBoard.MyRanking(call, RankingBoard.Standings(call)) : NoData;

    /// <summary>
    /// Both conditions must hold: another event's id gets NoData even while this event is open.
    /// </summary>
    private static bool IsRanked(Call call, int eventId) =>
        eventId == LiveEventBook.EventId && !LiveEventBook.PeriodsOf(call).IsClosed(call.Now);
}
