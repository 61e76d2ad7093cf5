namespace Tessel.Net;

/// <summary>Adds to what all players have collected in the server-wide event.</summary>
public sealed class DebugWholeAddSumItemCountApi
    : Api<DebugWholeAddSumItemCountRequest, DebugWholeAddSumItemCountResponse>
{
    public DebugWholeAddSumItemCountApi()
        : base(HttpMethod.Post, "/debug-api/whole/add-sum-item-count")
    {
        Authorize = true;
    }
}

public sealed class DebugWholeAddSumItemCountRequest
{
    public int Count;
}

public sealed class DebugWholeAddSumItemCountResponse;
