/*
 * Gives out handles to the bridge's classes, each looked up by its full name on first use. The
 * properties pass their own cache field by reference to GetJavaClass, which asks
 * JavaBridge.FindClass only while that field is null. EngineActivity goes a step further and reads
 * its object from the EnginePlayer handle. A reset of the frame loop empties the fields, and the
 * bridge drops its services on the same event.
 */
namespace VantorNative;

/// <summary>
/// The registry of the classes behind the bridge. Each is looked up until it is found, and then kept.
/// </summary>
public static class Property
{
    /// <summary>
    /// These are prefixes, to which a property adds the class name: AndroidLibsPackage and
    /// ".Cookie" give "example.tessel.libs.Cookie". The whole text must match, case included, a
    /// name that the bridge knows, or the lookup throws.
    /// </summary>
    public const string AndroidHelperPackage = "example.tessel.helper";
    public const string AndroidLibsPackage = "example.tessel.libs";
    public const string AndroidLibsFcmPackage = AndroidLibsPackage + ".fcm";
    public const string AndroidLocation = "example.tessel.location";
    public const string AndroidEnginePackage = "example.tessel.engine";
    public const string AndroidEnginePlayerPackage = "example.tessel.player";
    public const string AndroidCrashlyticsPackage = "example.tessel.crash";

    /// <summary>
    /// Null means not found yet. A filled field keeps its object, so JavaBridge.Substitute has no
    /// effect on that property until the next reset.
    /// </summary>
    private static JavaObject? m_AppHelperClass;
    private static JavaObject? m_GooglePlayGamesPlugin;
    private static JavaObject? m_VantorNotificationHelper;
    private static JavaObject? m_InAppBillingHelperClass;
    private static JavaObject? m_NetworkHelperClass;
    private static JavaObject? m_OSSHelper;
    private static JavaObject? m_RuntimePermissionClass;
    private static JavaObject? m_ShareHelper;
    private static JavaObject? m_VantorLibsCookie;
    private static JavaObject? m_VantorLibsFCMHelper;
    private static JavaObject? m_LocationHelperClass;
    private static JavaObject? m_LocalNotificationPluginClass;
    private static JavaObject? m_EnginePlayer;
    private static JavaObject? m_EngineActivity;
    private static JavaObject? m_Crashlytics;

    /// <summary>
    /// Runs before the first property is read, so no handle is cached without this reset in place.
    /// A new handle needs its field added to the chain, or it would still hold the old service
    /// after a reset.
    /// </summary>
    static Property() => FrameLoop.Resetting += () =>
        m_AppHelperClass = m_GooglePlayGamesPlugin = m_VantorNotificationHelper = m_InAppBillingHelperClass =
        m_NetworkHelperClass = m_OSSHelper = m_RuntimePermissionClass = m_ShareHelper = m_VantorLibsCookie =
        m_VantorLibsFCMHelper = m_LocationHelperClass = m_LocalNotificationPluginClass = m_EnginePlayer =
        m_EngineActivity = m_Crashlytics = null;

    public static JavaObject AppHelperClass => GetJavaClass(ref m_AppHelperClass, AndroidHelperPackage + ".AppHelper");

    public static JavaObject GooglePlayGamesPlugin =>
        GetJavaClass(ref m_GooglePlayGamesPlugin, AndroidHelperPackage + ".GooglePlayGamesPlugin");

    public static JavaObject VantorNotificationHelper =>
        GetJavaClass(ref m_VantorNotificationHelper, AndroidLibsPackage + ".NotificationHelper");

    public static JavaObject InAppBillingHelperClass =>
        GetJavaClass(ref m_InAppBillingHelperClass, AndroidHelperPackage + ".InAppBillingHelper");

    public static JavaObject NetworkHelperClass =>
        GetJavaClass(ref m_NetworkHelperClass, AndroidHelperPackage + ".NetworkHelper");

    public static JavaObject OSSHelper => GetJavaClass(ref m_OSSHelper, AndroidHelperPackage + ".OSSHelper");

    public static JavaObject RuntimePermissionClass =>
        GetJavaClass(ref m_RuntimePermissionClass, AndroidHelperPackage + ".RuntimePermissionHelper");

    public static JavaObject ShareHelper => GetJavaClass(ref m_ShareHelper, AndroidHelperPackage + ".ShareHelper");

    public static JavaObject VantorLibsCookie => GetJavaClass(ref m_VantorLibsCookie, AndroidLibsPackage + ".Cookie");

    public static JavaObject VantorLibsFCMHelper =>
        GetJavaClass(ref m_VantorLibsFCMHelper, AndroidLibsPackage + ".notification.fcm.VantorFCMHelper");

    public static JavaObject LocationHelperClass =>
        GetJavaClass(ref m_LocationHelperClass, AndroidLocation + ".LocationHelper");

    public static JavaObject LocalNotificationPluginClass =>
        GetJavaClass(
            ref m_LocalNotificationPluginClass, AndroidLibsPackage + ".notification.local.LocalNotificationPlugin");

    public static JavaObject EnginePlayer => GetJavaClass(ref m_EnginePlayer, AndroidEnginePlayerPackage + ".Player");

    /// <summary>
    /// Only the read of "activity" is guarded. EnginePlayer is evaluated first, so if its class is
    /// missing, the TypeLoadException reaches the caller.
    /// </summary>
    public static JavaObject? EngineActivity => GetJavaObject(EnginePlayer, ref m_EngineActivity, "activity");

    public static JavaObject Crashlytics => GetJavaClass(ref m_Crashlytics, AndroidCrashlyticsPackage + ".Crashlytics");

    /// <summary>
    /// When FindClass throws, nothing is assigned; the cache stays null and the next access
    /// searches again.
    /// </summary>
    public static JavaObject GetJavaClass(ref JavaObject? cache, string className) =>
        cache ??= JavaBridge.FindClass(className);

    /// <summary>
    /// A failed read and a null value both give null, which is not kept, so each later call tries
    /// again until an object is there.
    /// </summary>
    public static JavaObject? GetJavaObject(JavaObject classHandle, ref JavaObject? cache, string fieldName) =>
        cache ??= JavaBridge.Guarded(() => classHandle.Get<JavaObject?>(fieldName), null);
}
