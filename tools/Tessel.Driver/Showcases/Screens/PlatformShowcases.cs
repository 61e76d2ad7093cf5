using Tessel.Data;
using Tessel.Net;
using Tessel.Platform;
using VantorNative;

namespace Tessel.Driver.Showcases;

/// <summary>The pretend store and the notices. A purchase tells its outcome in a message.</summary>
internal static class PlatformShowcases
{
    [Showcase("purchase")]
    private static void Purchase(string productId) => Buy(productId, GlobalDataManager.I.Data.UserHash);

    [Showcase("restore")]
    private static void Restore()
    {
        NativeReceiver.I.OnRestoredPurchaseAction += TellResult;
        Native.RestorePurchasedItem(showErrorDialog: true);
    }

    [Showcase("foreign-purchase")]
    private static void PurchaseForAnotherAccount(string productId) => Buy(productId, "another account");

    [Showcase("achievements")]
    private static void Achievements()
    {
        NetworkNative.SignInGameService();
        NetworkManager.I.Request(new AchievementListApi
        {
            OnSuccess = response =>
            {
                Array.ForEach(response.Achievements, achievement => NetworkNative.UnlockAchievement(achievement.Key));
                NetworkNative.ShowAchievementsList();
            },
        });
    }

    [Showcase("licences")]
    private static void Licences() => Native.ShowOSSLicenseNative();

    [Showcase("stamina-notice")]
    private static void StaminaNotice(int seconds) => LocalNotification.Set(LocalNotification.Type.LPFull, seconds);

    [Showcase("stamina-switch")]
    private static void StaminaSwitch(bool isOn) => LocalNotification.SetEnable(LocalNotification.Type.LPFull, isOn);

    /// <summary>
    /// Passes the checks before a purchase, as the shop does after the age check, so that the server allows the
    /// deposit; the store is asked even where they refuse, and its answer then tells what the server made of it.
    /// </summary>
    private static void Buy(string productId, string userHash)
    {
        NetworkManager.I.InitPurchase();
        var purchase = new BlockerHold();
        purchase.Take();
        NativeReceiver.I.OnCompletePurchaseAction = json =>
        {
            purchase.Release();
            TellResult(json);
        };
        var checks = new PaymentsCanPurchaseApi { IgnoreError = true, Param = { ProductId = productId, Password = "" } };
        checks.OnComplete = _ => Native.RequestPurchase(productId, userHash);
        NetworkManager.I.Request(new UserSettingRegisterBirthdayApi
        {
            Param = { Year = 1990, Month = 4 },
            OnSuccess = _ => NetworkManager.I.Request(checks),
        });
    }

    private static void TellResult(string? json)
    {
        var result = json is null ? null : PurchaseDepositResultUtil.DeserializePurchaseDepositResult(json);
        var code = result?.GetCode().ToString() ?? "なし";
        Exhibit.Tell($"{code} {result?.GetUserDataSet()?.Gold?.Value}".Trim());
    }
}
