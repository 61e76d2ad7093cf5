/*
 * Turns text messages from the platform into typed calls on delegate fields.
 * JavaBridge.SendMessage is given these method names, so renaming a method changes the message it
 * answers to. A requester fills the field first and asks the platform second. One-shot fields are
 * emptied through Take before their action runs, while the lasting ones are invoked where they
 * stand. A message whose field is null is dropped.
 */
using System.Text.Json;

namespace VantorNative;

/// <summary>
/// Receives the platform's messages, each a method name and one text, and calls the action that a requester has left
/// for it. The actions of sign-in, achievements and push tokens are kept; all others serve one message.
/// </summary>
public sealed class NativeReceiver : Singleton<NativeReceiver>
{
    private const string NewsTopic = "android.oshirase";

    public Action<string>? OnPushTokenReceived;
    public Action<string>? OnAchievementUpdatedAction;
    public Action<string>? OnAchievementSyncUnlockedAction;
    public Action<string?>? OnGameServiceSignInAction;
    /// <summary>
    /// Each one-shot field holds the latest request: assigning it while an answer is pending
    /// replaces the earlier action.
    /// </summary>
    public Action<string?>? OnCompletePurchaseAction;
    public Action<string>? OnRestoredPurchaseAction;
    public Action<string>? OnReceiveIABItemDataAction;
    public Action<NativePermission.PermissionResult>? OnFinishCheckPermissionAction;
    public Action<string>? OnReceivedMyLocationAction;
    public Action<bool>? OnCheckAccessPhotoLibraryAction;
    public Action<bool>? OnCheckReadPhotoLibraryAction;
    public Action<bool, string>? OnSavePhotoLibraryAction;
    public Action<bool>? OnCheckCameraPermissionAction;

    public delegate void FcmReceive(PushNotificationMessage message);

    public event FcmReceive? OnFcmReceive;

    /// <summary>
    /// A null or empty token is ignored. Otherwise the news topic is subscribed to first, whether
    /// or not an action waits for the token.
    /// </summary>
    public void OnReceivedFirebaseToken(string? RegistrationId)
    {
        if (!string.IsNullOrEmpty(RegistrationId))
        {
            NetworkNative.SubscribeToTopic(NewsTopic);
            OnPushTokenReceived?.Invoke(RegistrationId);
        }
    }

    /// <summary>
    /// The JSON is parsed only if someone has subscribed, because ?. skips its arguments on null.
    /// </summary>
    public void OnFcmMessageReceived(string jsonStr) => OnFcmReceive?.Invoke(Parse<PushNotificationMessage>(jsonStr));

    public void OnAchievementUpdated(string json) => OnAchievementUpdatedAction?.Invoke(json);

    public void OnAchievementSyncUnlocked(string json) => OnAchievementSyncUnlockedAction?.Invoke(json);

    public void OnGameServiceSignIn(string playerId) =>
        OnGameServiceSignInAction?.Invoke(JavaBridge.NullIfEmpty(playerId));

    /// <summary>
    /// Empty text reaches the action as null, which stands for no purchase.
    /// </summary>
    public void OnCompletePurchase(string json) =>
        Take(ref OnCompletePurchaseAction)?.Invoke(JavaBridge.NullIfEmpty(json));

    public void OnRestoredPurchase(string json) => Take(ref OnRestoredPurchaseAction)?.Invoke(json);

    public void OnReceiveIABItemData(string json) => Take(ref OnReceiveIABItemDataAction)?.Invoke(json);

    public void OnFinishCheckPermission(string result) =>
        Take(ref OnFinishCheckPermissionAction)?.Invoke(Parse<NativePermission.PermissionResult>(result));

    public void OnReceivedMyLocation(string json) => Take(ref OnReceivedMyLocationAction)?.Invoke(json);

    /// <summary>
    /// Only the exact lower-case text "true" counts as yes; "True" or "1" gives false.
    /// </summary>
    public void OnCheckAccessPhotoLibrary(string success) =>
        Take(ref OnCheckAccessPhotoLibraryAction)?.Invoke(success == "true");

    public void OnCheckReadPhotoLibrary(string success) =>
        Take(ref OnCheckReadPhotoLibraryAction)?.Invoke(success == "true");

    /// <summary>
    /// Success is read from the path itself: an empty path gives false together with that path.
    /// </summary>
    public void OnSavePhotoLibrary(string imagePath) =>
        Take(ref OnSavePhotoLibraryAction)?.Invoke(!string.IsNullOrEmpty(imagePath), imagePath);

    public void OnCheckCameraPermission(string success) =>
        Take(ref OnCheckCameraPermissionAction)?.Invoke(success == "true");

    /// <summary>
    /// Malformed JSON throws to the sender of the message, and the JSON text null comes back as
    /// null despite the return type.
    /// </summary>
    private static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json)!;

    /// <summary>
    /// Clears the field first, so that an action may start the next request and leave a new one there.
    /// </summary>
    private static T? Take<T>(ref T? oneShot)
        where T : Delegate => Interlocked.Exchange(ref oneShot, null);
}
