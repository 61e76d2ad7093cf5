using VantorNative;

namespace Tessel.Platform;

/// <summary>The installed programs, of which only this one is known.</summary>
[JavaClass("android.content.pm.PackageManager")]
internal sealed class PackageManager
{
    public static int GET_ACTIVITIES => 1;

    public static object GetPackageInfo(string packageName, int flags) => new { VersionName = AppHost.Version };
}
