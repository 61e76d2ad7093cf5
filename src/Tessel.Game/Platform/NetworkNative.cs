/*
 * Gives the version from AppHost, and accepts the user agent, host and tokens without storing
 * them.
 */
namespace VantorNative;

/// <summary>The platform's network helper.</summary>
public static class NetworkNative
{
    // PENDING
    public static void SetUserAgent(string userAgent) { }

    public static void SetHost(string host) { }

    public static void SetCookieToken(string token) { }

    public static void GetFirebaseToken() { }

    public static string GetNativeVersionName() => AppHost.Version;
}
