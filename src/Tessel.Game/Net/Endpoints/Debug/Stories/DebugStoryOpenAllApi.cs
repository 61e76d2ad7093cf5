/*
 * Defines an authorised POST that sends one status, as a plain int, for all episodes alike, and
 * may return the changed master data.
 */
namespace Tessel.Net;

/// <summary>Gives every episode a status.</summary>
public sealed class DebugStoryOpenAllApi : Api<DebugStoryOpenAllRequest, DebugStoryOpenAllResponse>
{
    public DebugStoryOpenAllApi()
        : base(HttpMethod.Post, "/debug-api/story/open-all")
    {
        Authorize = true;
    }
}

public sealed class DebugStoryOpenAllRequest
{
    public int Status;
}

public sealed class DebugStoryOpenAllResponse
{
    public MasterDataSet? Master;
}
