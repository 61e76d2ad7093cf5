using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Tessel.Desktop;

public static class Program
{
    // Until the first frame the game's own dialogs cannot say what went wrong.
    private static bool isRunning;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.ShowHelp)
            {
                Console.WriteLine(LaunchOptions.Usage);
            }
            else
            {
                Play(options);
            }

            return 0;
        }
        catch (Exception exception) when (!isRunning)
        {
            StartFailure.Show(exception);
            return 1;
        }
    }

    /// <summary>Runs the game in a window until it quits.</summary>
    /// <param name="onPresented">Called after every frame, for whoever measures the game.</param>
    public static void Play(LaunchOptions options, Action? onPresented = null)
    {
        // Everything that can be refused comes before the first write to the data folder.
        var settings = options.LoadSettings();

        // Looking for the templates takes about as long as making the window, and the first of them, the icon, follows;
        // so does reading the server's certificates.
        _ = Templates.FindAhead();
        GameLauncher.ReadServerAhead(settings, options.DataFolder);

        using var window = new GameWindow("Tessel", options.Size);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        var ownServer = GameLauncher.NeedsLocalServer(settings);
        if (ownServer)
        {
            // The game and its own server keep one calendar; another server keeps the real one.
            WallClock.Source = SeasonClock.For(options.DataFolder, TimeProvider.System.GetUtcNow());
        }

        GameLauncher.Prepare(settings, options.DataFolder);

        // The server opens its database and starts to answer while the window's icon is read and the first frames run.
        using var server =
            ownServer ? GameLauncher.OpenLocalServer(settings, options.DataFolder, WallClock.Source) : null;
        var serverStart = GameSettings.Current.LocalServerStarting;
        if (Resources.Load<Texture>("AppIcon") is { } icon)
        {
            window.SetIcon(icon);
        }

        if (options.AsVeteran)
        {
#pragma warning disable RS0030 // The veteran logs in before the first frame.
            serverStart?.GetAwaiter().GetResult();
#pragma warning restore RS0030
            GameSettings.TakeLocalServerStart();
            if (GameSettings.Current is { LocalServerRefusal: "", LostDatabase: "" })
            {
                VeteranLogin.Run(GameSettings.Current);
            }
        }

        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        GameLauncher.Start();
        window.Presented += onPresented;

        // A server that could not start ends the game as it would have before the first frame.
        Exception? failedStart = null;
        window.Presented += () =>
        {
            if (serverStart is { IsFaulted: true } && failedStart is null)
            {
                failedStart = serverStart.Exception.InnerException;
                AppHost.Quit();
            }
        };
        isRunning = true;
        window.Run();
        AppHost.Shutdown();
        if (failedStart is not null)
        {
            isRunning = false;
            ExceptionDispatchInfo.Throw(failedStart);
        }
    }

    /// <summary>A second signal ends the process whatever it is doing.</summary>
    private static void QuitCleanly(PosixSignalContext signal)
    {
        signal.Cancel = !AppHost.IsQuitRequested;
        AppHost.Quit();
    }
}
