/*
 * Posts a candidate's id and a number of votes as an authorized call, and receives that candidate
 * with optional user and badge data.
 */
namespace Tessel.Net;

/// <summary>Casts votes.</summary>
public sealed class VoteVoteApi : Api<VoteVoteRequest, VoteVoteResponse>
{
    public VoteVoteApi()
        : base(HttpMethod.Post, "/api/vote/vote")
    {
        Authorize = true;
    }
}

public sealed class VoteVoteRequest
{
    public int TargetId;
    public int Count;
}

public sealed class VoteVoteResponse
{
    public UserDataSet? Data;
    public BadgeDataSet? Badge;
    public VoteTarget VoteTarget;
}
