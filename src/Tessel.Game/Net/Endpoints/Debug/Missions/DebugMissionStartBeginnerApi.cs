/*
 * Defines an authorised POST without parameters that answers with a User object, so the caller
 * gets the user's state along with the start.
 */
namespace Tessel.Net;

/// <summary>Starts the beginner missions.</summary>
public sealed class DebugMissionStartBeginnerApi
    : Api<DebugMissionStartBeginnerRequest, DebugMissionStartBeginnerResponse>
{
    public DebugMissionStartBeginnerApi()
        : base(HttpMethod.Post, "/debug-api/mission/start-beginner")
    {
        Authorize = true;
    }
}

public sealed class DebugMissionStartBeginnerRequest;

public sealed class DebugMissionStartBeginnerResponse
{
    public User User;
}
