namespace VantorTracking;

/// <summary>Reports installs, sessions and purchases.</summary>
public static class VantorTrackingPlugin
{
    // PENDING
    public static void Init() { }

    public static void TrackInstall() { }

    public static void TrackSession() { }

    public static void SendEventPurchase(string userId, int yen, int quantity, string productId) { }
}
