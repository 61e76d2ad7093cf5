/*
 * Gets the names of the assets to download in bulk with an empty request, and leaves Authorize
 * unset.
 */
namespace Tessel.Net;

/// <summary>Lists the assets of the bulk download.</summary>
public sealed class GameInitialAssetsApi : Api<GameInitialAssetsRequest, GameInitialAssetsResponse>
{
    public GameInitialAssetsApi()
        : base(HttpMethod.Get, "/api/game/initial-assets")
    {
    }
}

public sealed class GameInitialAssetsRequest;

public sealed class GameInitialAssetsResponse
{
    public string[] Assets;
}
