namespace Tessel.Platform;

/// <summary>The running app as the system sees it, which is also its context.</summary>
internal sealed class Activity
{
    public static string GetPackageName() => "example.tessel";

    public static PackageManager GetPackageManager() => new();

    public static Intent RegisterReceiver(object? receiver, IntentFilter filter) => new();

    public Activity GetApplicationContext() => this;
}
