/*
 * Sends events to the TrackingKit that Init creates. Before Init, and again after
 * FrameLoop.Resetting, kit is null and reports are silently dropped. The install is reported once
 * between resets, and timed sessions are spaced by NextSessionTime. User and purchase events carry
 * the Android event numbers.
 */
namespace VantorTracking;

/// <summary>Reports the install, sessions, registrations and purchases to the tracking kit.</summary>
public static class VantorTrackingPlugin
{
    public const int IOSAppId = 1001;
    public const int AndroidAppId = 1002;
    public const int IOSEventIdUserCreate = 11;
    public const int AndroidEventIdUserCreate = 12;
    public const int IOSEventIdPurchase = 21;
    public const int AndroidEventIdPurchase = 22;
    public const double MinIntervalToSendSession = 600.0;

    private static TrackingKit? kit;

    /// <summary>
    /// Clears the sent mark and the session time along with the kit, so after a reset Init must be
    /// called again and the install may be reported again.
    /// </summary>
    static VantorTrackingPlugin() =>
        FrameLoop.Resetting += () => (kit, IsTrackInstallSent, NextSessionTime) = (null, false, DateTime.MinValue);

    public static string IOSAppKey => GameSettings.Current.TrackingIosKey;

    public static string IOSAppSalt => GameSettings.Current.TrackingIosSalt;

    public static string AndroidAppKey => GameSettings.Current.TrackingAndroidKey;

    public static string AndroidAppSalt => GameSettings.Current.TrackingAndroidSalt;

    public static bool IsTrackInstallSent { get; private set; }

    public static DateTime NextSessionTime { get; private set; }

    public static void Init() => kit = new TrackingKit(
        new(IOSAppId, IOSAppKey, IOSAppSalt), new(AndroidAppId, AndroidAppKey, AndroidAppSalt), IsDebug: true);

    public static void TrackInstall()
    {
        if (!IsTrackInstallSent)
        {
            // The mark is set even while kit is null, so Init has to come before the first call or
            // that call uses up the report.
            IsTrackInstallSent = true;
            kit?.Report("install");
        }
    }

    /// <summary>
    /// Leaves NextSessionTime alone, so a direct call neither waits for the interval nor starts a
    /// new one.
    /// </summary>
    public static void TrackSession() => kit?.Report("session");

    /// <summary>Reports a session unless one was reported this way in the last ten minutes.</summary>
    public static void TrackSession(DateTime current)
    {
        // A session at 12:00:00 sets the next time to 12:10:00; a call at exactly that time is
        // still skipped, and a later one reports. The starting value DateTime.MinValue lets the
        // first call through. Comparing DateTime values ignores their kind, so callers must keep
        // to either local time or UTC.
        if (NextSessionTime < current)
        {
            NextSessionTime = current.AddSeconds(MinIntervalToSendSession);
            TrackSession();
        }
    }

    public static void SendEventUserCreate(string userId) =>
        kit?.Report("userreg", new { Point = AndroidEventIdUserCreate, UserId = userId });

    /// <summary>A purchase counts as one item, however much gold it holds.</summary>
    public static void SendEventPurchase(string userId, int yen, int quantity, string productId) =>
        kit?.Report("purchase", new
        {
            Point = AndroidEventIdPurchase,
            Price = (double)yen,
            Currency = "JPY",
            UserId = userId,
            OrderId = (string?)null,
            ItemId = productId,
            ItemName = "",
            Quantity = 1,
        });
}
