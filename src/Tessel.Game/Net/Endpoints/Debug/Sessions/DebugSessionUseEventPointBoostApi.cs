/*
 * Defines an authorised POST that sends the switch as an int in OnOff, not as a bool, and has an
 * empty response type, so no state comes back.
 */
namespace Tessel.Net;

/// <summary>Switches the event point boost on or off.</summary>
public sealed class DebugSessionUseEventPointBoostApi
    : Api<DebugSessionUseEventPointBoostRequest, DebugSessionUseEventPointBoostResponse>
{
    public DebugSessionUseEventPointBoostApi()
        : base(HttpMethod.Post, "/debug-api/session/use-event-point-boost")
    {
        Authorize = true;
    }
}

public sealed class DebugSessionUseEventPointBoostRequest
{
    public int OnOff;
}

public sealed class DebugSessionUseEventPointBoostResponse;
