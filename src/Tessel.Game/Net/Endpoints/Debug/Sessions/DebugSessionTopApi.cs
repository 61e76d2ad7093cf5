/*
 * Defines an authorised GET without parameters, whose response gives the sessions as one flat
 * array, where the lesson counterpart returns groups.
 */
namespace Tessel.Net;

/// <summary>Lists all sessions.</summary>
public sealed class DebugSessionTopApi : Api<DebugSessionTopRequest, DebugSessionTopResponse>
{
    public DebugSessionTopApi()
        : base(HttpMethod.Get, "/debug-api/session/top")
    {
        Authorize = true;
    }
}

public sealed class DebugSessionTopRequest;

public sealed class DebugSessionTopResponse
{
    public Session[] Sessions;
}
