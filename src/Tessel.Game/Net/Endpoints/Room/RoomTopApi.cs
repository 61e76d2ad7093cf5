/*
 * Returns only character ids; CharaGetsApi takes such an array and returns the characters.
 * CheckAssetBundleManifest is set besides Authorize.
 */
namespace Tessel.Net;

/// <summary>Lists the characters of the Room tab.</summary>
public sealed class RoomTopApi : Api<RoomTopRequest, RoomTopResponse>
{
    public RoomTopApi()
        : base(HttpMethod.Get, "/api/room/top")
    {
        Authorize = true;
        CheckAssetBundleManifest = true;
    }
}

public sealed class RoomTopRequest;

public sealed class RoomTopResponse
{
    public int[] CharaIds;
}
