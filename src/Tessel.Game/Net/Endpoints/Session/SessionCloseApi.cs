namespace Tessel.Net;

/// <summary>Declines a session that is on offer for a while.</summary>
public sealed class SessionCloseApi : Api<SessionCloseRequest, SessionCloseResponse>
{
    public SessionCloseApi()
        : base(HttpMethod.Post, "/api/session/close")
    {
        Authorize = true;
    }
}

public sealed class SessionCloseRequest
{
    public int Id;
}

public sealed class SessionCloseResponse
{
    public MasterDataSet? Master;
}
