namespace Tessel.Net;

/// <summary>Tells the server that the player is still there.</summary>
public sealed class GameHeartbeatApi : Api<GameHeartbeatRequest, GameHeartbeatResponse>
{
    public GameHeartbeatApi()
        : base(HttpMethod.Get, "/api/game/heartbeat")
    {
        IgnoreError = true;
    }
}

public sealed class GameHeartbeatRequest;

public sealed class GameHeartbeatResponse;
