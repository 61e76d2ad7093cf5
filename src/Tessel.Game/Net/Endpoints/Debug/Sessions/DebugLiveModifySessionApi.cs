/*
 * Defines an authorised POST that picks the session by Id and sends the rival's new Level, and
 * returns that one Session instead of a master data set.
 */
namespace Tessel.Net;

/// <summary>Sets the level of a session's rival.</summary>
public sealed class DebugLiveModifySessionApi : Api<DebugLiveModifySessionRequest, DebugLiveModifySessionResponse>
{
    public DebugLiveModifySessionApi()
        : base(HttpMethod.Post, "/debug-api/live/modify-session")
    {
        Authorize = true;
    }
}

public sealed class DebugLiveModifySessionRequest
{
    public int Id;
    public int Level;
}

public sealed class DebugLiveModifySessionResponse
{
    public Session Session;
}
