/*
 * Defines an authorised POST that names the episode by story type and id together, and may return
 * the changed master data.
 */
namespace Tessel.Net;

/// <summary>Unlocks an episode.</summary>
public sealed class DebugStoryOpenApi : Api<DebugStoryOpenRequest, DebugStoryOpenResponse>
{
    public DebugStoryOpenApi()
        : base(HttpMethod.Post, "/debug-api/story/open")
    {
        Authorize = true;
    }
}

public sealed class DebugStoryOpenRequest
{
    public int Id;
    public StoryType Type;
}

public sealed class DebugStoryOpenResponse
{
    public MasterDataSet? Master;
}
