/*
 * Defines an authorised POST that sends no session id, so the caller cannot choose which session
 * to abandon, and may return user data.
 */
namespace Tessel.Net;

/// <summary>Abandons the session being played.</summary>
public sealed class DebugSessionRetireApi : Api<DebugSessionRetireRequest, DebugSessionRetireResponse>
{
    public DebugSessionRetireApi()
        : base(HttpMethod.Post, "/debug-api/session/retire")
    {
        Authorize = true;
    }
}

public sealed class DebugSessionRetireRequest;

public sealed class DebugSessionRetireResponse
{
    public UserDataSet? Data;
}
