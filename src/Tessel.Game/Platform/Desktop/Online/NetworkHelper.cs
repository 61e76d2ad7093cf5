using VantorNative;

namespace Tessel.Platform;

/// <summary>Holds what the store needs to reach the server, and knows the device and the version.</summary>
[JavaClass(Property.AndroidHelperPackage + ".NetworkHelper")]
internal sealed class NetworkHelper
{
    public string Host { get; private set; } = "";

    public string Token { get; private set; } = "";

    public string UserAgent { get; private set; } = "";

    public static string GetUniqueId(string number) => DeviceState.Current.DeviceId;

    public static string GetVersionName() => AppHost.Version;

    public static int GetVersionCode() =>
        AppHost.Version.Split('.').Aggregate(0, (code, part) => code * 100 + int.Parse(part));

    public static int GetAsset(string name) => 0;

    public static string GetDefaultUserAgent() => Vantor.Net.UserAgent.Value;

    public bool IsNetworkConnected() =>
        AppHost.HasNetwork || (Uri.TryCreate(Host, UriKind.Absolute, out var host) && host.IsLoopback);

    public void SetHost(string host) => Host = host;

    /// <summary>
    /// A logged-in player's token. As a real store hands unfinished purchases over again, the receipts that the server
    /// had not answered when the game last ended are deposited at each new login, which brings a new token.
    /// </summary>
    public void SetSidToken(string token)
    {
        var isNewLogin = token.Length > 0 && token != Token;
        Token = token;
        if (isNewLogin)
        {
            InAppBillingHelper.RestorePurchasedItem(showErrorDialog: false);
        }
    }

    public void SetUserAgent(string userAgent) => UserAgent = userAgent;
}
