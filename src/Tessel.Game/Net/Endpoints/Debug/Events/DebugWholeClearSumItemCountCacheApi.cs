/*
 * Defines an authorised call to the debug API that uses GET, unlike the reset of the same total,
 * which is a POST; neither its request nor its response has fields.
 */
namespace Tessel.Net;

/// <summary>Makes the server count the server-wide event's total afresh.</summary>
public sealed class DebugWholeClearSumItemCountCacheApi
    : Api<DebugWholeClearSumItemCountCacheRequest, DebugWholeClearSumItemCountCacheResponse>
{
    public DebugWholeClearSumItemCountCacheApi()
        : base(HttpMethod.Get, "/debug-api/whole/clear-sum-item-count-cache")
    {
        Authorize = true;
    }
}

public sealed class DebugWholeClearSumItemCountCacheRequest;

public sealed class DebugWholeClearSumItemCountCacheResponse;
