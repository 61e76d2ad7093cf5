namespace VantorNative;

/// <summary>What the game asks of the platform about itself and the store.</summary>
public static class Native
{
    // PENDING
    public static string? GetStartParam() => GameSettings.Current.LaunchUrl;

    public static void InitPurchase(string host, string token) { }

    public static void SetReprocessingPurchasing(bool isReprocessing) { }
}
