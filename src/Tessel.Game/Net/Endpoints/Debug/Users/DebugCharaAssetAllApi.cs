/*
 * Requests the asset names of characters from a debug route with an empty request, leaving
 * Authorize unset, and receives them as strings.
 */
namespace Tessel.Net;

/// <summary>Lists the assets of all characters.</summary>
public sealed class DebugCharaAssetAllApi : Api<DebugCharaAssetAllRequest, DebugCharaAssetAllResponse>
{
    public DebugCharaAssetAllApi()
        : base(HttpMethod.Get, "/debug-api/chara/asset-all")
    {
    }
}

public sealed class DebugCharaAssetAllRequest;

public sealed class DebugCharaAssetAllResponse
{
    public string[] Assets;
}
