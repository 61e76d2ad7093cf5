/*
 * Defines an authorised POST that takes no parameters, so the limits are not the caller's to
 * supply, and may return the changed user data.
 */
namespace Tessel.Net;

/// <summary>Fills every item up to its limit.</summary>
public sealed class DebugItemGetFullApi : Api<DebugItemGetFullRequest, DebugItemGetFullResponse>
{
    public DebugItemGetFullApi()
        : base(HttpMethod.Post, "/debug-api/item/get-full")
    {
        Authorize = true;
    }
}

public sealed class DebugItemGetFullRequest;

public sealed class DebugItemGetFullResponse
{
    public UserDataSet? Data;
}
