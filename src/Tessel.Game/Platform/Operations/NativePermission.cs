using System.Text.Json.Serialization;

namespace VantorNative;

/// <summary>Asks for the permissions that are granted while the game runs.</summary>
public static class NativePermission
{
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ACCESS_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";

    /// <summary>The callback takes the place of any that still waits for its answer.</summary>
    public static void CheckPermission(string permission, Action<PermissionResult>? callback)
    {
        NativeReceiver.I.OnFinishCheckPermissionAction = callback;
        JavaBridge.Guarded(() =>
            Property.RuntimePermissionClass.Call("checkPermission", Property.EngineActivity, permission));
    }

    public sealed record PermissionResult(
        [property: JsonPropertyName("permission")] string Permission,
        [property: JsonPropertyName("result")] bool Result);
}
