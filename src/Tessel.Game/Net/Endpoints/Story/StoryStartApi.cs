/*
 * Posts an Id with its StoryType and gets an empty response; rewards and other data come from
 * StoryEndApi, which takes the same pair.
 */
namespace Tessel.Net;

/// <summary>Begins an episode.</summary>
public sealed class StoryStartApi : Api<StoryStartRequest, StoryStartResponse>
{
    public StoryStartApi()
        : base(HttpMethod.Post, "/api/story/start")
    {
        Authorize = true;
    }
}

public sealed class StoryStartRequest
{
    public int Id;
    public StoryType Type;
}

public sealed class StoryStartResponse;
