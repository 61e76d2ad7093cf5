/*
 * Gets the manifest hash, a flag that recommends a version update and the server's time in one
 * call that leaves Authorize unset.
 */
namespace Tessel.Net;

/// <summary>Fetches the hash of the current asset manifest.</summary>
public sealed class GameProvisionApi : Api<GameProvisionRequest, GameProvisionResponse>
{
    public GameProvisionApi()
        : base(HttpMethod.Get, "/api/game/provision")
    {
    }
}

public sealed class GameProvisionRequest;

public sealed class GameProvisionResponse
{
    public string Hash;
    public bool RecommendVersionUpdate;
    public DateTime ServerTime;
}
