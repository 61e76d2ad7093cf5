using VantorNative;
using VantorTracking;

namespace Tessel.Net;

partial class NetworkManager
{
    public static void SendEventPurchaseTrackingPlugin(BillingMenu[]? billingMenus)
    {
        foreach (var menu in billingMenus ?? [])
        {
            VantorTrackingPlugin.SendEventPurchase(HeldData.Store.User.Id, menu.Price, menu.GoldCount, menu.ProductId);
        }
    }

    /// <summary>Starts what needs a logged-in user: purchases and push messages.</summary>
    public void OnPostUserTop()
    {
        InitPurchase();
        NetworkNative.GetFirebaseToken();
    }

    /// <summary>Hands the token to the platform's purchase side, and waits for purchases that it restores.</summary>
    public void InitPurchase()
    {
        if (!string.IsNullOrEmpty(UserAuth.AuthToken))
        {
            Native.InitPurchase(Settings.ApiBaseUri, UserAuth.AuthToken.Replace("Bearer ", ""));
        }

        // A purchase can be restored without a token: the store may hand one over on its own.
        if (NativeReceiver.IsValid())
        {
            NativeReceiver.I.OnRestoredPurchaseAction = ApplyRestoredPurchase;
        }
    }

    private static void ApplyRestoredPurchase(string json)
    {
        if (!string.IsNullOrEmpty(json)
            && PurchaseDepositResultUtil.DeserializePurchaseDepositResult(json) is { } result)
        {
            SendEventPurchaseTrackingPlugin(result.GetBillingMenus());
            HeldData.Store.SaveUserDataSet(result.GetUserDataSet());
        }
    }

    private void RegisterPushToken(string token) =>
        Request(new PushNotificationRegisterApi { IgnoreError = true, Param = { DeviceToken = token } });
}
