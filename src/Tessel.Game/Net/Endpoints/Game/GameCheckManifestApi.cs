namespace Tessel.Net;

/// <summary>Fails when the client's asset manifest is out of date.</summary>
public sealed class GameCheckManifestApi : Api<GameCheckManifestRequest, GameCheckManifestResponse>
{
    public GameCheckManifestApi()
        : base(HttpMethod.Get, "/api/game/check-manifest")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class GameCheckManifestRequest;

public sealed class GameCheckManifestResponse;
