using System.Text.Json;
using VantorNative;

namespace Tessel.Platform;

/// <summary>A desktop program needs no permissions, so all are granted.</summary>
[JavaClass(Property.AndroidHelperPackage + ".RuntimePermissionHelper")]
internal sealed class RuntimePermissionHelper
{
    public static void CheckPermission(Activity activity, string permission) => JavaBridge.SendMessage(
        nameof(NativeReceiver.OnFinishCheckPermission),
        JsonSerializer.Serialize(new NativePermission.PermissionResult(permission, true)));
}
