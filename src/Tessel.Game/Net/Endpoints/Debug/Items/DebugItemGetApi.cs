/*
 * Defines an authorised POST that names one item by id and the amount to give, and may return the
 * changed user data.
 */
namespace Tessel.Net;

/// <summary>Gives an item.</summary>
public sealed class DebugItemGetApi : Api<DebugItemGetRequest, DebugItemGetResponse>
{
    public DebugItemGetApi()
        : base(HttpMethod.Post, "/debug-api/item/get")
    {
        Authorize = true;
    }
}

public sealed class DebugItemGetRequest
{
    public int Id;
    public int Amount;
}

public sealed class DebugItemGetResponse
{
    public UserDataSet? Data;
}
