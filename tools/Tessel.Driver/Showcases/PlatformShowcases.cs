/*
 * Drives purchases, restores and the stamina notice through the native layer. A request returns no
 * outcome here; the answer comes back as JSON through a NativeReceiver callback, which must be in
 * place before the request goes out.
 */
using Tessel.Data;
using Tessel.Net;
using Tessel.Platform;
using VantorNative;

namespace Tessel.Driver.Showcases;

/// <summary>The pretend store and the notices. A purchase tells its outcome in a message.</summary>
internal static class PlatformShowcases
{
    [Showcase("purchase")]
    private static void Purchase(string productId)
    {
        NetworkManager.I.InitPurchase();
        // Switched on before the request and off again only when the completion callback runs, so
        // it stays on while the purchase is pending.
        UIManager.I.SetEnableFrontalCollider(true);
        NativeReceiver.I.OnCompletePurchaseAction = json =>
        {
            UIManager.I.SetEnableFrontalCollider(false);
            Tell(json);
        };
        Native.RequestPurchase(productId, GlobalDataManager.I.Data.UserHash);
    }

    [Showcase("restore")]
    private static void Restore()
    {
        NativeReceiver.I.OnRestoredPurchaseAction += Tell;
        Native.RestorePurchasedItem(showErrorDialog: true);
    }

    [Showcase("stamina-notice")]
    private static void StaminaNotice(int seconds) => LocalNotification.Set(LocalNotification.Type.LPFull, seconds);

    [Showcase("stamina-switch")]
    private static void StaminaSwitch(bool isOn) => LocalNotification.SetEnable(LocalNotification.Type.LPFull, isOn);

    private static void Tell(string? json)
    {
        var result = json is null ? null : PurchaseDepositResultUtil.DeserializePurchaseDepositResult(json);
        // A null answer, or one without a result, shows なし; the gold is added only when the answer
        // carries user data.
        UIManager.I.OpenDialog($"結果：{result?.GetCode().ToString() ?? "なし"} {result?.GetUserDataSet()?.Gold?.Value}".Trim());
    }
}
