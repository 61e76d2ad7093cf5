/*
 * Follows SessionPrepareApi, whose response supplies the Token sent here. The decks and voices
 * come with that earlier answer, not with this one.
 */
namespace Tessel.Net;

/// <summary>Pays for a prepared session.</summary>
public sealed class SessionStartApi : Api<SessionStartRequest, SessionStartResponse>
{
    public SessionStartApi()
        : base(HttpMethod.Post, "/api/session/start")
    {
        Authorize = true;
    }
}

public sealed class SessionStartRequest
{
    public string Token;
}

public sealed class SessionStartResponse
{
    public UserDataSet? Data;
    public bool IsUnisonLinked;
}
