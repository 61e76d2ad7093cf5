/*
 * Gets the user's standing for one event id as an authorized call; only that standing comes back,
 * without the rows of other users.
 */
namespace Tessel.Net;

/// <summary>Refreshes the user's standing in a ranking.</summary>
public sealed class RankingUpdateMyRankApi : Api<RankingUpdateMyRankRequest, RankingUpdateMyRankResponse>
{
    public RankingUpdateMyRankApi()
        : base(HttpMethod.Get, "/api/ranking/update-my-rank")
    {
        Authorize = true;
    }
}

public sealed class RankingUpdateMyRankRequest
{
    public int EventId;
}

public sealed class RankingUpdateMyRankResponse
{
    public UserRanking MyRanking;
}
