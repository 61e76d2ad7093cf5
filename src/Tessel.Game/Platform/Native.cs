/*
 * Answers the game's platform requests on the desktop. The start parameter comes from the launch
 * URL in the settings, and copied text goes to the desktop clipboard. The remaining actions have
 * empty bodies, so they send no message to NativeReceiver.
 */
namespace VantorNative;

/// <summary>What the game asks of the platform about itself and the store.</summary>
public static class Native
{
    // PENDING
    public static string? GetStartParam() => GameSettings.Current.LaunchUrl;

    public static void RestorePurchasedItem(bool showErrorDialog) { }

    public static void LaunchMyselfMarket() { }

    public static void CopyToClipboard(string copyText) => AppHost.Desktop.Clipboard = copyText;

    public static void ShareLink(string msg, string? url, string imagePath) { }

    public static bool CheckCanPurchase() => true;

    public static void ReprocessingPurchase() { }

    public static void InitPurchase(string host, string token) { }

    public static void SetReprocessingPurchasing(bool isReprocessing) { }
}
