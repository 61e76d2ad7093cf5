/*
 * Defines an authorised POST that finds an episode by story type, chapter and episode id, and
 * returns its content as two separate strings, one common and one local.
 */
namespace Tessel.Net;

/// <summary>Fetches the script and texts of an episode.</summary>
public sealed class DebugStoryReadApi : Api<DebugStoryReadRequest, DebugStoryReadResponse>
{
    public DebugStoryReadApi()
        : base(HttpMethod.Post, "/debug-api/story/read")
    {
        Authorize = true;
    }
}

public sealed class DebugStoryReadRequest
{
    public StoryType StoryType;
    public int ChapterId;
    public int EpisodeId;
}

public sealed class DebugStoryReadResponse
{
    public string CommonText;
    public string LocalText;
}
