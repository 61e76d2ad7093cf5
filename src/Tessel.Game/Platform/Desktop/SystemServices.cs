using System.Text.Json;
using VantorNative;

namespace Tessel.Platform;

[JavaClass(Property.AndroidEnginePlayerPackage + ".Player")]
internal sealed class EnginePlayer
{
    public Activity Activity { get; } = new();
}

/// <summary>The running app as the system sees it, which is also its context.</summary>
internal sealed class Activity
{
    public static string GetPackageName() => "example.tessel";

    public static PackageManager GetPackageManager() => new();

    public static Intent RegisterReceiver(object? receiver, IntentFilter filter) => new();

    public Activity GetApplicationContext() => this;
}

[JavaClass("android.content.pm.PackageManager")]
internal sealed class PackageManager
{
    public static int GET_ACTIVITIES => 1;

    public static object GetPackageInfo(string packageName, int flags) => new { VersionName = AppHost.Version };
}

[JavaClass("android.content.IntentFilter")]
internal sealed record IntentFilter(string Action);

/// <summary>A broadcast without extras: the state of a desktop's battery is not known.</summary>
internal sealed class Intent
{
    public static int GetIntExtra(string name, int fallback) => fallback;
}

/// <summary>A desktop program needs no permissions, so all are granted.</summary>
[JavaClass(Property.AndroidHelperPackage + ".RuntimePermissionHelper")]
internal sealed class RuntimePermissionHelper
{
    public static void CheckPermission(Activity activity, string permission) => JavaBridge.SendMessage(
        nameof(NativeReceiver.OnFinishCheckPermission),
        JsonSerializer.Serialize(new NativePermission.PermissionResult(permission, true)));
}

/// <summary>A location service that is switched off.</summary>
[JavaClass(Property.AndroidLocation + ".LocationHelper")]
internal sealed class LocationHelper
{
    private bool isInit;

    public static bool IsProviderEnabled() => false;

    public static bool IsGrantedPermission() => true;

    public static bool GetMyLocation() => throw new NotSupportedException("The location service is off.");

    public bool IsInit() => isInit;

    public bool Init(Activity activity) => isInit = true;

    public void End() => isInit = false;
}
