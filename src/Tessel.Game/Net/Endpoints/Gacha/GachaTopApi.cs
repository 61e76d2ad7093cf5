/*
 * Gets the gacha list with an empty, authorized request that also sets CheckAssetBundleManifest,
 * unlike most of the calls around it.
 */
namespace Tessel.Net;

/// <summary>Lists the running gachas.</summary>
public sealed class GachaTopApi : Api<GachaTopRequest, GachaTopResponse>
{
    public GachaTopApi()
        : base(HttpMethod.Get, "/api/gacha/top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class GachaTopRequest;

public sealed class GachaTopResponse
{
    public Gacha[] GachaList;
}
