/*
 * Defines an authorised POST with an empty request, so items cannot be singled out, and with user
 * data in the answer that may be null.
 */
namespace Tessel.Net;

/// <summary>Takes all items away.</summary>
public sealed class DebugItemRemoveAllApi : Api<DebugItemRemoveAllRequest, DebugItemRemoveAllResponse>
{
    public DebugItemRemoveAllApi()
        : base(HttpMethod.Post, "/debug-api/item/remove-all")
    {
        Authorize = true;
    }
}

public sealed class DebugItemRemoveAllRequest;

public sealed class DebugItemRemoveAllResponse
{
    public UserDataSet? Data;
}
