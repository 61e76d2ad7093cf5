/*
 * Gets the vote and its candidates in one authorized call; the request is empty, so it names no
 * vote id.
 */
namespace Tessel.Net;

/// <summary>Fetches the running vote and its candidates.</summary>
public sealed class VoteTopApi : Api<VoteTopRequest, VoteTopResponse>
{
    public VoteTopApi()
        : base(HttpMethod.Get, "/api/vote/top")
    {
        Authorize = true;
    }
}

public sealed class VoteTopRequest;

public sealed class VoteTopResponse
{
    public Vote Vote;
    public VoteTarget[] VoteTargets;
}
