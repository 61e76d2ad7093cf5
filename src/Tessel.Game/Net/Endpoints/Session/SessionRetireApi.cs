/*
 * Posts only the Token, which SessionPrepareResponse hands out to name the play, and receives an
 * optional user data set.
 */
namespace Tessel.Net;

/// <summary>Gives a session up.</summary>
public sealed class SessionRetireApi : Api<SessionRetireRequest, SessionRetireResponse>
{
    public SessionRetireApi()
        : base(HttpMethod.Post, "/api/session/retire")
    {
        Authorize = true;
    }
}

public sealed class SessionRetireRequest
{
    public string Token;
}

public sealed class SessionRetireResponse
{
    public UserDataSet? Data;
}
