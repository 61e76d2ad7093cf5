using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tessel.Runtime;

/// <summary>
/// The running application as the game sees it: its folders, its life cycle and the desktop around it.
/// </summary>
public static class AppHost
{
    /// <summary>Where everything that outlives the process is kept. The host sets it before the game starts.</summary>
    public static string DataFolder
    {
        get => field ?? throw new InvalidOperationException("The host has not set a data folder.");
        set
        {
            field = Path.GetFullPath(value);
            SettingsStore.Reload();
            IsQuitRequested = IsPaused = false;
        }
    }

    /// <summary>For files that can be fetched again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static string Version { get; } = typeof(AppHost).Assembly.GetName().Version!.ToString(3);

    /// <summary>What stands for the device in a mail to the support: its system and its kind of processor.</summary>
    public static string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public static IDesktop Desktop { get; set; } = new RecordingDesktop();

    public static bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            AudioOutput.SetPaused(paused);
            Broadcast(component => component.OnAppPause(paused));
            SettingsStore.Save();
        }
    }

    public static void SetFocused(bool focused)
    {
        if (IsFocused != focused)
        {
            IsFocused = focused;
            Broadcast(component => component.OnAppFocus(focused));
        }
    }

    /// <summary>Tells everyone that the program ends, then takes the scene tree down.</summary>
    public static void Shutdown()
    {
        Broadcast(component => component.OnAppQuit());
        Stage.Clear();
        SettingsStore.Save();
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Stage.FindAll<Component>().Where(component => component.IsAlive()))
        {
            RuntimeLog.Guard(component, hook);
        }
    }
}
