/*
 * Defines an authorised POST with empty request and response types, so the new total has to be
 * read through some other call.
 */
namespace Tessel.Net;

/// <summary>Sets the server-wide event's total back to zero.</summary>
public sealed class DebugWholeResetSumItemCountApi
    : Api<DebugWholeResetSumItemCountRequest, DebugWholeResetSumItemCountResponse>
{
    public DebugWholeResetSumItemCountApi()
        : base(HttpMethod.Post, "/debug-api/whole/reset-sum-item-count")
    {
        Authorize = true;
    }
}

public sealed class DebugWholeResetSumItemCountRequest;

public sealed class DebugWholeResetSumItemCountResponse;
