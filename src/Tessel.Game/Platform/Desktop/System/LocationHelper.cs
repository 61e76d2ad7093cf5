/*
 * Init and End only switch the flag that IsInit reports, and no position can be had: callers
 * should ask IsProviderEnabled first, as GetMyLocation throws.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>A location service that is switched off.</summary>
[JavaClass(Property.AndroidLocation + ".LocationHelper")]
internal sealed class LocationHelper
{
    private bool isInit;

    public static bool IsProviderEnabled() => false;

    public static bool IsGrantedPermission() => true;

    public static bool GetMyLocation() => throw new NotSupportedException("The location service is off.");

    public bool IsInit() => isInit;

    /// <summary>
    /// The assignment is also the result, so this returns true.
    /// </summary>
    public bool Init(Activity activity) => isInit = true;

    public void End() => isInit = false;
}
