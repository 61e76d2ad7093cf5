/*
 * Defines an authorised POST with an empty request, so the caller cannot choose the amount, and
 * with nullable user data in the answer.
 */
namespace Tessel.Net;

/// <summary>Gives some of every item.</summary>
public sealed class DebugItemGetAllApi : Api<DebugItemGetAllRequest, DebugItemGetAllResponse>
{
    public DebugItemGetAllApi()
        : base(HttpMethod.Post, "/debug-api/item/get-all")
    {
        Authorize = true;
    }
}

public sealed class DebugItemGetAllRequest;

public sealed class DebugItemGetAllResponse
{
    public UserDataSet? Data;
}
