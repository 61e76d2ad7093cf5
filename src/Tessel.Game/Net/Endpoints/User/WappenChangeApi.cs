/*
 * Posts a main and a sub emblem id together in one request and gets a user record back in the
 * answer.
 */
namespace Tessel.Net;

/// <summary>Chooses the emblems that the user wears.</summary>
public sealed class WappenChangeApi : Api<WappenChangeRequest, WappenChangeResponse>
{
    public WappenChangeApi()
        : base(HttpMethod.Post, "/api/wappen/change")
    {
        Authorize = true;
    }
}

public sealed class WappenChangeRequest
{
    public int MainWappenId;
    public int SubWappenId;
}

public sealed class WappenChangeResponse
{
    public User User;
}
