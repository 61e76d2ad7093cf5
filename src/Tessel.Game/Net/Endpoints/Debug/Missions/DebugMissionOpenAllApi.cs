/*
 * Defines an authorised POST with empty request and response types, so a caller learns nothing of
 * the unlocked missions from the answer.
 */
namespace Tessel.Net;

/// <summary>Unlocks all missions.</summary>
public sealed class DebugMissionOpenAllApi : Api<DebugMissionOpenAllRequest, DebugMissionOpenAllResponse>
{
    public DebugMissionOpenAllApi()
        : base(HttpMethod.Post, "/debug-api/mission/open-all")
    {
        Authorize = true;
    }
}

public sealed class DebugMissionOpenAllRequest;

public sealed class DebugMissionOpenAllResponse;
