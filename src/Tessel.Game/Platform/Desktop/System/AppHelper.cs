/*
 * Answers the game's questions about the app and its system from AppHost, the settings and the
 * runtime. Questions that make sense only on a phone get fixed answers, such as an empty text, 0
 * or false. The instance itself keeps just the start parameter and the switch for the native log,
 * which Note checks before it writes.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using VantorNative;

namespace Tessel.Platform;

/// <summary>The app and its surroundings. What only a phone has answers as one that has nothing to tell.</summary>
[JavaClass(Property.AndroidHelperPackage + ".AppHelper")]
internal sealed class AppHelper
{
    /// <summary>
    /// Taken from the settings once, when the instance is made; it is given out until
    /// ResetStartParams empties it.
    /// </summary>
    private string startParam = GameSettings.Current.LaunchUrl;
    private bool logs;

    public static void ApplicationQuit() => AppHost.Quit();

    public static void ProcessKillCommit() => AppHost.Quit();

    public static void CopyToClipboard(string text) => AppHost.Desktop.Clipboard = text;

    /// <summary>
    /// The language of the installed system, which stays the same if the program changes its own
    /// culture.
    /// </summary>
    public static string GetLocale() => CultureInfo.InstalledUICulture.Name;

    public static string GetBuildConfig() => $"{AppHost.Version} {RuntimeInformation.RuntimeIdentifier}";

    /// <summary>
    /// A desktop makes no difference between internal and external storage, so both calls give the
    /// same folder, as the two for the cache do.
    /// </summary>
    public static string GetInternalFilesDir() => AppHost.DataFolder;

    public static string GetExternalFilesDir() => AppHost.DataFolder;

    public static string GetInternalCacheDir() => AppHost.CacheFolder;

    public static string GetExternalCacheDir() => AppHost.CacheFolder;

    public static int GetPurchaseType() => Native.PURCHASE_TYPE_GOOGLE;

    public static string GetInstallReferrerAtInstall() => "";

    public static bool CheckReferrerSendToAppBrowser() => false;

    public static int CheckInstallPackage(string packageName) => 0;

    public static int ShowList(string name) => 0;

    public static string GetNotificationStartParam() => "";

    public static bool RequestStoreReview(bool allowAppSwitch) => false;

    public static string GetBatteryLevel() => "";

    public static void OpenSetting() =>
        DesktopServices.Toast("設定", Path.Combine(AppHost.DataFolder, GameSettings.FileName));

    /// <summary>
    /// The system's opener would also start files and programs, so it gets only web and mail addresses.
    /// </summary>
    public void OpenURL(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            // Only the scheme is logged, not the address.
            Note($"open {address.Scheme}");
            // Limit cuts down mail links and hands web addresses back unchanged.
            AppHost.Desktop.Open(MailLink.Limit(address));
        }
    }

    public void GoGooglePlayMyself() => OpenURL(GameSettings.Current.StorePage);

    /// <summary>A desktop has no advertising id to send with it.</summary>
    public void SendAdidWithUid(string userId, bool force) => Note($"user {userId}");

    public string GetStartParam() => startParam;

    public void ResetStartParams() => startParam = "";

    public void EnableNativeLog(bool enabled) => logs = enabled;

    private void Note(string line)
    {
        if (logs)
        {
            LocalLog.Append("native", line);
        }
    }
}
