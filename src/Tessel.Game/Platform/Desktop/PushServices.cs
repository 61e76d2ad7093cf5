using VantorNative;

namespace Tessel.Platform;

/// <summary>No push service reaches a desktop, so there is a token only if the settings give one.</summary>
[JavaClass(Property.AndroidLibsPackage + ".notification.fcm.VantorFCMHelper")]
internal sealed class VantorFCMHelper
{
    public static string GetToken(bool refresh) => GameSettings.Current.PushToken;
}

[JavaClass(Property.AndroidLibsPackage + ".NotificationHelper")]
internal sealed class NotificationHelper
{
    public HashSet<string> Topics { get; } = [];

    public static void GetPushToken() =>
        JavaBridge.SendMessage(nameof(NativeReceiver.OnReceivedFirebaseToken), GameSettings.Current.PushToken);

    public void SubscribeToTopic(string topic) => Topics.Add(topic);

    public void UnsubscribeFromTopic(string topic) => Topics.Remove(topic);
}
