/*
 * Holds the API and asset base addresses, filled from the game settings on construction for the
 * host type that RegisterUtil selects.
 */
namespace Tessel.Net;

/// <summary>The servers that the client talks to.</summary>
public sealed class ServerSettings
{
    private HostType hostType;

    public ServerSettings() => SetHost(RegisterUtil.GetSelectServer());

    public enum HostType
    {
        Production = 0,
    }

    public string ApiBaseUri { get; set; } = "";

    public string AssetBaseUri { get; set; } = "";

    public bool IsProduction => hostType == HostType.Production;

    /// <summary>
    /// While either address is empty, NetworkManager's Init leaves the handler without its setup.
    /// </summary>
    public bool IsValid => ApiBaseUri != "" && AssetBaseUri != "";

    public void SetHost(HostType type)
    {
        hostType = type;
        if (IsProduction)
        {
            ApiBaseUri = GameSettings.Current.ApiUrl;
            AssetBaseUri = GameSettings.Current.AssetsUrl;
        }
    }
}
