namespace VantorNative;

/// <summary>A push message. What it does not carry stays null.</summary>
public sealed record PushNotificationMessage(
    string? title, string? body, string? badge, string? sound, string? key, string? action, string? actionargs);
