/*
 * Gets one page of an event's ranking as an authorized call; the reply carries the rows, the page
 * size, the last page and the user's own standing.
 */
namespace Tessel.Net;

/// <summary>Fetches a page of an event's ranking.</summary>
public sealed class RankingTopApi : Api<RankingTopRequest, RankingTopResponse>
{
    public RankingTopApi()
        : base(HttpMethod.Get, "/api/ranking/top")
    {
        Authorize = true;
    }
}

public sealed class RankingTopRequest
{
    public int EventId;
    public int Page;
}

public sealed class RankingTopResponse
{
    public UserDataSet? Data;
    public int PerPage;
    public int MaxPage;
    public RankingUser[] Users;
    public UserRanking MyRanking;
}
