/*
 * Passes requests to the Android helper objects by their method names. Most calls go through
 * Guarded, which supplies a fallback on failure; the directory, battery and licence calls do not,
 * so their callers must handle exceptions. Texts read through AppText are null both when empty and
 * when the call fails.
 */
using static VantorNative.JavaBridge;

namespace VantorNative;

/// <summary>What the game asks of the platform about itself, the store, notifications and location.</summary>
public static partial class Native
{
    private const string LinePackage = "jp.naver.line.android";
    private const string LineTextLink = "line://msg/text/";

    /// <summary>
    /// Read inside the Guarded lambdas, so that a failure to get the helper is handled like a
    /// failed call.
    /// </summary>
    private static JavaObject App => Property.AppHelperClass;

    public static void ApplicationQuit() => Guarded(() => App.Call("ApplicationQuit"));

    public static void LaunchMyselfMarket() => Guarded(() => App.Call("GoGooglePlayMyself"));

    public static void ProcessKillCommit() => Guarded(() => App.Call("ProcessKillCommit"));

    /// <summary>
    /// Returns an object in every case; its fields stay null where the referrer gives no value.
    /// </summary>
    public static UserFromAttributeData GetInstallReferrer()
    {
        var data = new UserFromAttributeData();
        var referrer = Guarded(() => App.Call<string?>("GetInstallReferrerAtInstall"), null);
        // Only a text with an '&' is split; null or other text leaves the loop nothing to do. For
        // example, "p=a&c=b" sets fromParam to "a" and fromCode to "b".
        foreach (var pair in referrer?.Contains('&') == true ? referrer.Split('&') : [])
        {
            // The patterns need exactly two pieces, so "p=a=b" or a bare "p" is passed over. If a
            // key occurs twice, the later value stays.
            switch (pair.Split('='))
            {
                case ["p", var param]:
                    data.fromParam = param;
                    break;
                case ["c", var code]:
                    data.fromCode = code;
                    break;
            }
        }

        return data;
    }

    /// <summary>
    /// Falls back to true, unlike the other yes-or-no questions here, so a failed call counts as
    /// yes.
    /// </summary>
    public static bool CheckReferrerSendToAppBrowser() =>
        Guarded(() => App.Call<bool>("CheckReferrerSendToAppBrowser"), true);

    public static void OpenURL(string url) => Guarded(() => App.Call("OpenURL", url));

    /// <summary>
    /// The helper answers with a number, and only 1 means installed. A failed call counts as not
    /// installed.
    /// </summary>
    public static bool CheckInstallPackage(string package_name) =>
        Guarded(() => App.Call<int>("CheckInstallPackage", package_name) == 1, false);

    public static void SendIdfaOrAdidWithUid(string userId) =>
        Guarded(() => App.Call("SendAdidWithUid", userId, false));

    /// <summary>
    /// The number that the helper returns is dropped.
    /// </summary>
    public static void GetList(string a) => Guarded(() => App.Call<int>("ShowList", a), 0);

    public static void CopyToClipboard(string copyText) => Guarded(() => App.Call("CopyToClipboard", copyText));

    public static string? GetStartParam() => AppText("GetStartParam");

    public static string? GetNotificationStartParam() => AppText("GetNotificationStartParam");

    public static void ResetStartParams() => Guarded(() => App.Call("ResetStartParams"));

    public static string? GetLocale() => AppText("GetLocale");

    public static string? GetVantorAppBaseBuildConfig() => AppText("GetBuildConfig");

    public static bool RequestStoreReview(bool allowAppSwitch) =>
        Guarded(() => App.Call<bool>("RequestStoreReview", allowAppSwitch), false);

    public static void EnableNativeLog(bool enabled) => Guarded(() => App.Call("EnableNativeLog", enabled));

    public static void OpenApplicationSettings() => Guarded(() => App.Call("OpenSetting"));

    public static void ShareLink(string msg, string? url, string imagePath) =>
        Guarded(() => Property.ShareHelper.Call("share", msg, url, imagePath));

    /// <summary>
    /// The action learns whether the app is installed, not whether the message was sent. It runs
    /// before this method returns.
    /// </summary>
    public static void PostLine(string message, Action<bool>? action)
    {
        var isInstalled = CheckInstallPackage(LinePackage);
        if (isInstalled)
        {
            // The message becomes part of a link, so reserved characters must be escaped: "a b&c"
            // turns into "a%20b%26c".
            OpenURL(LineTextLink + Uri.EscapeDataString(message));
        }

        action?.Invoke(isInstalled);
    }

    // These pass a failure on to their caller.
    public static string GetInternalFilesDir() => App.Call<string>("getInternalFilesDir");

    public static string GetExternalFilesDir() => App.Call<string>("getExternalFilesDir");

    public static string GetInternalCacheDir() => App.Call<string>("getInternalCacheDir");

    public static string GetExternalCacheDir() => App.Call<string>("getExternalCacheDir");

    /// <summary>
    /// The app helper's answer as text; NativeFunction.GetBatteryLevel works out a number from the
    /// system's broadcast instead.
    /// </summary>
    public static string GetBatteryLevel() => App.Call<string>("GetBatteryLevel");

    public static void ShowOSSLicenseNative() => Property.OSSHelper.Call("ShowOSSLicenseNative");

    /// <summary>
    /// An empty text becomes null, but a failed call still throws, unlike in AppText.
    /// </summary>
    public static string? GetOSSLicenseNative() => NullIfEmpty(Property.OSSHelper.Call<string?>("GetOSSLicenseNative"));

    // These mean something only on the other mobile platform.
    public static string GetDeviceModel() => "";

    public static void SetBatteryMonitoring(bool enabled)
    {
    }

    public static void SetWebContentsDebuggingEnabled(bool enabled)
    {
    }

    /// <summary>
    /// Callers cannot tell an empty answer from a failed call, as both give null.
    /// </summary>
    private static string? AppText(string method) => Guarded(() => NullIfEmpty(App.Call<string?>(method)), null);
}
