/*
 * Defines an authorised POST with an empty request, whose answer may carry the changed master
 * data; Master can be null.
 */
namespace Tessel.Net;

/// <summary>Unlocks everything in the Live tab.</summary>
public sealed class DebugLiveOpenAllApi : Api<DebugLiveOpenAllRequest, DebugLiveOpenAllResponse>
{
    public DebugLiveOpenAllApi()
        : base(HttpMethod.Post, "/debug-api/live/open-all")
    {
        Authorize = true;
    }
}

public sealed class DebugLiveOpenAllRequest;

public sealed class DebugLiveOpenAllResponse
{
    public MasterDataSet? Master;
}
