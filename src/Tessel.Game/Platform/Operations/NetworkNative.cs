/*
 * Reaches the network, cookie, push and game service helpers by method name. Most calls are
 * guarded and give a fixed fallback on failure. A push token goes to NativeReceiver, which in turn
 * calls SubscribeToTopic here. Game service calls share AskGameService, and the achievement calls
 * check the sign-in first because they need a signed-in player.
 */
using static VantorNative.JavaBridge;

namespace VantorNative;

/// <summary>The platform's network helper, push messages and game service.</summary>
public static class NetworkNative
{
    public const string UNIQUEDEVICE_NUM = "7e55e1d1ace";

    private static JavaObject Network => Property.NetworkHelperClass;

    public static void SetHost(string host) => Guarded(() => Network.Call("SetHost", host));

    public static void SetSidToken(string token) => Guarded(() => Network.Call("SetSidToken", token));

    /// <summary>
    /// A failed call gives the fixed text "TestDevice" in place of an id.
    /// </summary>
    public static string GetUniqueDeviceId() =>
        Guarded(() => Network.Call<string>("GetUniqueId", UNIQUEDEVICE_NUM), "TestDevice");

    /// <summary>
    /// A result of 1 can also mean that the call failed; the version name falls back to "0.0.1" in
    /// the same way.
    /// </summary>
    public static int GetNativeVersionCode() => Guarded(() => Network.Call<int>("GetVersionCode"), 1);

    public static string GetNativeVersionName() => Guarded(() => Network.Call<string>("GetVersionName"), "0.0.1");

    public static int GetNativeAsset(string a) => Guarded(() => Network.Call<int>("GetAsset", a), 1);

    public static string GetDefaultUserAgent() => Guarded(() => Network.Call<string>("getDefaultUserAgent"), "");

    public static void SetCookieToken(string token) =>
        Guarded(() => Property.VantorLibsCookie.Call("setCookieToken", token));

    // These two pass a failure on to their caller.
    public static bool IsNetworkConnected() => Network.Call<bool>("IsNetworkConnected");

    /// <summary>
    /// Not guarded, so a caller that must go on without the helper has to catch the exception
    /// itself.
    /// </summary>
    public static void SetUserAgent(string userAgent) => Network.Call("SetUserAgent", userAgent);

    /// <summary>
    /// The helper returns the token directly, so it is handed to the receiver here instead of
    /// arriving as a message. The receiver skips a null or empty token. Its action runs inside this
    /// guarded call and before the method returns.
    /// </summary>
    public static void GetFirebaseToken() => Guarded(() =>
        NativeReceiver.I.OnReceivedFirebaseToken(Property.VantorLibsFCMHelper.Call<string?>("getToken", false)));

    /// <summary>
    /// Returns nothing itself, unlike GetFirebaseToken, which passes the token on within the call.
    /// </summary>
    public static void GetPushToken() => Guarded(() => Property.VantorNotificationHelper.Call("GetPushToken"));

    public static void SubscribeToTopic(string topicName, Action<bool>? callback = null) =>
        Guarded(() => Property.VantorNotificationHelper.Call("SubscribeToTopic", topicName));

    public static void UnsubscribeFromTopic(string topicName, Action<bool>? callback = null) =>
        Guarded(() => Property.VantorNotificationHelper.Call("UnsubscribeFromTopic", topicName));

    /// <summary>The outcome arrives as <see cref="NativeReceiver.OnGameServiceSignIn"/>.</summary>
    public static void SignInGameService() => AskGameService<object?>("signin", null);

    public static void SignOutGameService() => AskGameService<object?>("signout", null);

    /// <summary>
    /// A failed call counts as signed out, which also turns off the player id and achievement
    /// calls.
    /// </summary>
    public static bool IsGameServiceSignedIn() => AskGameService("isSignedIn", false);

    public static bool IsGameServiceAvailable() => AskGameService("isGooglePlayServicesAvailable", false);

    /// <summary>
    /// Null covers three cases: not signed in, an empty id and a failed call. The service is not
    /// asked for the id unless the player is signed in.
    /// </summary>
    public static string? GetGameServicePlayerId() =>
        IsGameServiceSignedIn() ? NullIfEmpty(AskGameService<string?>("GetGameServicePlayerId", null)) : null;

    public static void ShowAchievementsList()
    {
        if (IsGameServiceSignedIn())
        {
            AskGameService<object?>("showAchievementsList", null);
        }
    }

    public static void UnlockAchievement(string? achievement_key)
    {
        // The key is tested first, so a null key costs no call to the service.
        if (achievement_key is not null && IsGameServiceSignedIn())
        {
            AskGameService<object?>("unlockAchievement", null, achievement_key);
        }
    }

    /// <summary>The game service has no way to take an achievement back.</summary>
    public static void ResetAchievement()
    {
    }

    /// <summary>
    /// Puts the activity in front of the given arguments, as in [activity, achievement_key] for
    /// unlockAchievement. Calls without a useful result take object? as T and null as the fallback.
    /// </summary>
    private static T AskGameService<T>(string method, T fallback, params object?[] arguments) =>
        Guarded(
            () => Property.GooglePlayGamesPlugin.Call<T>(method, [Property.EngineActivity, .. arguments]), fallback);
}
