/*
 * Reads the version name and the battery state by calling Android's own classes through
 * JavaBridge. The version is found step by step from activity to context, package manager and
 * package info. Both battery methods fetch the state anew through BatteryState. Failures end in
 * fixed answers: "1.0.0", 100 per cent and not charging.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>
/// Facts about the app and the battery, read from the system itself rather than from the app's helpers.
/// </summary>
public static class NativeFunction
{
    private const int Absent = -1;
    private const int Charging = 2;

    public static string GetAppVersion() => GetAppVersionName();

    public static string GetAppVersionName()
    {
        try
        {
            var context = Property.EngineActivity!.Call<JavaObject>("getApplicationContext");
            var flag = JavaBridge.FindClass("android.content.pm.PackageManager").Get<int>("GET_ACTIVITIES");
            return context.Call<JavaObject>("getPackageManager")
                .Call<JavaObject>("getPackageInfo", context.Call<string>("getPackageName"), flag)
                .Get<string>("versionName");
        }
        catch (Exception exception)
        {
            // The failure is logged and not thrown, so callers always get a version text.
            RuntimeLog.Error(exception.Message);
            RuntimeLog.Error("GetAppVersionName error");
            return "1.0.0";
        }
    }

    /// <summary>In per cent.</summary>
    public static float GetBatteryLevel() => JavaBridge.Guarded(_GetBatteryLevel, 100f);

    public static bool GetBatteryChargingFlag() => JavaBridge.Guarded(_GetBatteryChargingFlag, false);

    private static float _GetBatteryLevel()
    {
        var state = BatteryState();
        var level = state.Call<int>("getIntExtra", "level", Absent);
        var scale = state.Call<int>("getIntExtra", "scale", Absent);
        // The cast comes before the division, which would otherwise give 0 for a level below the
        // scale: 45 of 50 gives 90. A missing extra gives 50, as with the desktop Intent, while a
        // failed call gives 100.
        return level == Absent || scale == Absent ? 50f : (float)level / scale * 100f;
    }

    /// <summary>
    /// Only the charging status counts; a missing one is -1 and gives false.
    /// </summary>
    private static bool _GetBatteryChargingFlag() =>
        BatteryState().Call<int>("getIntExtra", "status", Absent) == Charging;

    /// <summary>
    /// With a null receiver Android registers nothing and returns the last battery broadcast at
    /// once, so there is nothing to unregister.
    /// </summary>
    private static JavaObject BatteryState() => Property.EngineActivity!.Call<JavaObject>(
        "registerReceiver",
        null,
        JavaBridge.New("android.content.IntentFilter", "android.intent.action.BATTERY_CHANGED"));
}
