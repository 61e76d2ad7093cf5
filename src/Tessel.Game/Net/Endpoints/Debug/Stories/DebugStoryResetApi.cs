/*
 * Defines an authorised POST with empty request and response types, so it cannot be limited to one
 * story.
 */
namespace Tessel.Net;

/// <summary>Forgets all progress in the stories.</summary>
public sealed class DebugStoryResetApi : Api<DebugStoryResetRequest, DebugStoryResetResponse>
{
    public DebugStoryResetApi()
        : base(HttpMethod.Post, "/debug-api/story/reset")
    {
        Authorize = true;
    }
}

public sealed class DebugStoryResetRequest;

public sealed class DebugStoryResetResponse;
