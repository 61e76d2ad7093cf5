/*
 * Defines an authorised POST with empty request and response types, so the caller gets no changed
 * story data back.
 */
namespace Tessel.Net;

/// <summary>Marks every episode as read.</summary>
public sealed class DebugStoryReadAllApi : Api<DebugStoryReadAllRequest, DebugStoryReadAllResponse>
{
    public DebugStoryReadAllApi()
        : base(HttpMethod.Post, "/debug-api/story/read-all")
    {
        Authorize = true;
    }
}

public sealed class DebugStoryReadAllRequest;

public sealed class DebugStoryReadAllResponse;
