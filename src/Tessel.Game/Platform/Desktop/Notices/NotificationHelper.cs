using VantorNative;

namespace Tessel.Platform;

/// <summary>Keeps the topics that the game subscribes to, and hands on the push token of the settings.</summary>
[JavaClass(Property.AndroidLibsPackage + ".NotificationHelper")]
internal sealed class NotificationHelper
{
    public HashSet<string> Topics { get; } = [];

    public static void GetPushToken() =>
        JavaBridge.SendMessage(nameof(NativeReceiver.OnReceivedFirebaseToken), GameSettings.Current.PushToken);

    public void SubscribeToTopic(string topic) => Topics.Add(topic);

    public void UnsubscribeFromTopic(string topic) => Topics.Remove(topic);
}
