/*
 * Asks for the emblem array by POST, so even the empty request record is serialized into a body.
 */
namespace Tessel.Net;

/// <summary>Lists the emblems.</summary>
public sealed class WappenTopApi : Api<WappenTopRequest, WappenTopResponse>
{
    public WappenTopApi()
        : base(HttpMethod.Post, "/api/wappen/top")
    {
        Authorize = true;
    }
}

public sealed class WappenTopRequest;

public sealed class WappenTopResponse
{
    public Wappen[] Wappens;
}
