/*
 * Defines an authorised POST to the debug API with empty request and response types, so the call
 * carries no data either way.
 */
namespace Tessel.Net;

/// <summary>Starts the board game afresh.</summary>
public sealed class DebugSugorokuResetApi : Api<DebugSugorokuResetRequest, DebugSugorokuResetResponse>
{
    public DebugSugorokuResetApi()
        : base(HttpMethod.Post, "/debug-api/sugoroku/reset")
    {
        Authorize = true;
    }
}

public sealed class DebugSugorokuResetRequest;

public sealed class DebugSugorokuResetResponse;
