/*
 * Starts purchases and restores through the billing helper, whose purchase result comes back
 * through NativeReceiver. InitPurchase only hands the host and token to NetworkNative. The
 * purchase type is asked for once and kept until FrameLoop.Resetting.
 */
using static VantorNative.JavaBridge;

namespace VantorNative;

partial class Native
{
    public const int PURCHASE_TYPE_GOOGLE = 0;
    public const int PURCHASE_TYPE_AMAZON = 1;
    public const int PURCHASE_TYPE_AU = 2;

    private const int UnknownPurchaseType = -1;

    private static int m_PurchaseType = UnknownPurchaseType;

    /// <summary>
    /// Serves the whole partial class, so it also clears the location pause flag. A static
    /// constructor runs before the first use of a member, so the handler is in place before either
    /// value can change.
    /// </summary>
    static Native() => FrameLoop.Resetting += () => (m_PurchaseType, IsPauseLocation) = (UnknownPurchaseType, false);

    public static void InitPurchase(string host, string token)
    {
        NetworkNative.SetHost(host);
        NetworkNative.SetSidToken(token);
    }

    /// <summary>
    /// Is followed by exactly one <see cref="NativeReceiver.OnCompletePurchase"/>, empty if nothing was bought.
    /// </summary>
    public static void RequestPurchase(string productId, string userIdHash)
    {
        // If the helper cannot be called, no answer would come from it, so the empty message is
        // sent here and the waiting action receives null.
        if (!Guarded(() => Property.InAppBillingHelperClass.Call("RequestMarket", productId, userIdHash)))
        {
            SendMessage(nameof(NativeReceiver.OnCompletePurchase), "");
        }
    }

    public static void RestorePurchasedItem(bool showErrorDialog) =>
        Guarded(() => Property.InAppBillingHelperClass.Call("RestorePurchasedItem", showErrorDialog));

    public static void GetSkuDetails() => Guarded(() => Property.InAppBillingHelperClass.Call("GetSkuDetails", true));

    /// <summary>
    /// A failed lookup gives -1, which counts as not known, so the next call asks again. Another
    /// answer, such as 0, is kept.
    /// </summary>
    public static int GetPurchaseType() => m_PurchaseType != UnknownPurchaseType
        ? m_PurchaseType
        : m_PurchaseType = Guarded(() => App.Call<int>("GetPurchaseType"), UnknownPurchaseType);

    // This store never defers a purchase, so there is nothing to process again.
    public static bool CheckCanPurchase() => true;

    public static bool IsExistDeffered() => false;

    public static void ReprocessingPurchase()
    {
    }

    public static void SetReprocessingPurchasing(bool isReprocessing)
    {
    }
}
