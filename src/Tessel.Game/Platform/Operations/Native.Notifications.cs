/*
 * Passes local notices to the notification plug-in. The id given at registration is the one to
 * cancel by, and LocalNotification uses its enum numbers for it.
 */
using static VantorNative.JavaBridge;

namespace VantorNative;

partial class Native
{
    public static void RegisterLocalNotification(int notificationId, string title, string body, int afterSeconds)
    {
        // A delay of zero or less registers nothing.
        if (afterSeconds > 0)
        {
            Guarded(() => Property.LocalNotificationPluginClass
                .Call("Register", notificationId, title, body, afterSeconds));
        }
    }

    public static bool CancelLocalNotification(int notificationId)
    {
        // The outcome is not looked at: the method returns true even if the call fails.
        Guarded(() => Property.LocalNotificationPluginClass.Call("Cancel", notificationId));
        return true;
    }

    public static void CancelAllLocalNotifications() =>
        Guarded(() => Property.LocalNotificationPluginClass.Call("CancelAll"));
}
