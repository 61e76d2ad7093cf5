using VantorNative;

namespace Tessel.Platform;

/// <summary>No push service reaches a desktop, so there is a token only if the settings give one.</summary>
[JavaClass(Property.AndroidLibsPackage + ".notification.fcm.VantorFCMHelper")]
internal sealed class VantorFCMHelper
{
    public static string GetToken(bool refresh) => GameSettings.Current.PushToken;
}
