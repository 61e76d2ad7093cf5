/*
 * Answers the game's calls to a game service from DeviceState, which holds the player id and the
 * unlocked achievements across restarts, and reports back through JavaBridge messages.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>A game service of this machine alone: one player, with a list of achievements.</summary>
[JavaClass(Property.AndroidHelperPackage + ".GooglePlayGamesPlugin")]
internal sealed class GooglePlayGamesPlugin
{
    /// <summary>
    /// Held in memory only, so a new instance starts signed out; the achievements do not depend on
    /// it.
    /// </summary>
    private bool isSignedIn;

    public static bool IsGooglePlayServicesAvailable(Activity activity) => true;

    public static string GetGameServicePlayerId(Activity activity) => DeviceState.Current.PlayerId;

    public static void UnlockAchievement(Activity activity, string key)
    {
        // Add is false for a key already held, so a repeated unlock neither saves nor sends a
        // message.
        if (DeviceState.Current.Achievements.Add(key))
        {
            DeviceState.Current.Save();
            JavaBridge.SendMessage(nameof(NativeReceiver.OnAchievementUpdated), key);
        }
    }

    public static void ShowAchievementsList(Activity activity) => DesktopServices.OpenDialog(
        new CustomDialogStruct("実績", GameServiceAchievements.Describe(DeviceState.Current.Achievements))
            .SetButtonNormal(TextTemp.CommonClose));

    public void SignIn(Activity activity)
    {
        // Set before the message goes out, so that a receiver asking IsSignedIn gets true.
        isSignedIn = true;
        JavaBridge.SendMessage(nameof(NativeReceiver.OnGameServiceSignIn), DeviceState.Current.PlayerId);
    }

    public void SignOut(Activity activity) => isSignedIn = false;

    public bool IsSignedIn(Activity activity) => isSignedIn;
}
