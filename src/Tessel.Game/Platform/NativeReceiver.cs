namespace VantorNative;

/// <summary>Receives the platform's messages.</summary>
public sealed class NativeReceiver : Singleton<NativeReceiver>
{
    // PENDING
    public Action<string>? OnPushTokenReceived;
    public Action<string>? OnRestoredPurchaseAction;
}
