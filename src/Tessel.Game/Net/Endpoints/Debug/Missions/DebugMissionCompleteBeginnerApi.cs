/*
 * Defines an authorised POST without parameters that answers with a User object, the same response
 * shape as the call that starts these missions.
 */
namespace Tessel.Net;

/// <summary>Completes the beginner missions.</summary>
public sealed class DebugMissionCompleteBeginnerApi
    : Api<DebugMissionCompleteBeginnerRequest, DebugMissionCompleteBeginnerResponse>
{
    public DebugMissionCompleteBeginnerApi()
        : base(HttpMethod.Post, "/debug-api/mission/complete-beginner")
    {
        Authorize = true;
    }
}

public sealed class DebugMissionCompleteBeginnerRequest;

public sealed class DebugMissionCompleteBeginnerResponse
{
    public User User;
}
