/*
 * Defines an authorised POST that unlocks one session, picked by its id, and may return the
 * changed master data; Master can be null.
 */
namespace Tessel.Net;

/// <summary>Unlocks a session.</summary>
public sealed class DebugSessionOpenApi : Api<DebugSessionOpenRequest, DebugSessionOpenResponse>
{
    public DebugSessionOpenApi()
        : base(HttpMethod.Post, "/debug-api/session/open")
    {
        Authorize = true;
    }
}

public sealed class DebugSessionOpenRequest
{
    public int Id;
}

public sealed class DebugSessionOpenResponse
{
    public MasterDataSet? Master;
}
