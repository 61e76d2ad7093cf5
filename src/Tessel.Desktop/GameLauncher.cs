using Tessel.Framework;
using Tessel.Net;
using Tessel.Server;

namespace Tessel.Desktop;

/// <summary>Puts a game together from its settings and its server, with or without a window.</summary>
public static class GameLauncher
{
    public static ServerOptions ServerOptionsFor(GameSettings settings, string dataFolder) =>
        new(Path.Combine(dataFolder, "server"))
        {
            VeteranCode = settings.VeteranCode,
            VeteranPassword = settings.VeteranPassword,
            AccountSaved = RegisterUtil.HasSavedToken(dataFolder),
        };

    public static bool NeedsLocalServer(GameSettings settings) => settings.ApiUrl == "" || settings.AssetsUrl == "";

    /// <summary>
    /// Opens the local server and points <see cref="GameSettings.Current"/> at it at once, so that the first frames run
    /// while it opens its database; then sets them again to say how that went. A damaged database stops the game in its
    /// window, whoever started it reading the line that names the file; a server that could not start for another
    /// reason fails the settings' <see cref="GameSettings.LocalServerStarting"/>.
    /// </summary>
    /// <exception cref="ServerStartException">The port is taken or the data folder cannot be used.</exception>
    public static LocalServer OpenLocalServer(GameSettings settings, string dataFolder, TimeProvider clock)
    {
        var server = LocalServer.Open(ServerOptionsFor(settings, dataFolder) with { Clock = clock, WarmsUp = true });
        var starting = server.Started.ContinueWith(
            started =>
            {
                if (started.Exception?.InnerException is ServerStartException { DamagedFile: { } file } damaged)
                {
                    Console.Error.WriteLine($"tessel: {damaged.Message}");
                    GameSettings.Current = settings with { DamagedDatabase = file };
                    return;
                }

#pragma warning disable RS0030 // It has ended; this only passes its failure on.
                started.GetAwaiter().GetResult();
#pragma warning restore RS0030
                GameSettings.Current = settings.Using(server);
            },
            TaskScheduler.Default);
        GameSettings.Current = settings.Using(server) with { LocalServerStarting = starting };
        return server;
    }

    /// <summary>
    /// Points the addresses that are not set at the local server, and trusts its certificate. A server that waits for a
    /// new database in place of a lost one is told to make it when the player has chosen to start anew; that is known
    /// once it has started.
    /// </summary>
    public static GameSettings Using(this GameSettings settings, LocalServer server) => settings with
    {
        LostDatabase = server.LostDatabase ?? "",
        StartServerAnew = server.LostDatabase is null ? null : server.StartAnew,
        ApiUrl = settings.ApiUrl == "" ? server.Address : settings.ApiUrl,
        AssetsUrl = settings.AssetsUrl == "" ? server.Address : settings.AssetsUrl,
        CertificatePins = $"{server.Certificates.Pin},{settings.CertificatePins}".TrimEnd(','),
        TrustedRoot = $"{server.Certificates.RootPem}\n{settings.TrustedRoot}",
    };

    /// <summary>
    /// Gives the runtime what it needs before the first game object exists. The settings may be set again once the
    /// server is known; the data folder is set once, since setting it reads the save data afresh.
    /// </summary>
    public static void Prepare(GameSettings settings, string dataFolder)
    {
        ProcessMemory.LimitHoarding();
        NumberText.UseCultureEverywhere();
        AppHost.DataFolder = dataFolder;
        GameSettings.Current = settings;
    }

    /// <summary>Creates the start-up scene's one object, from which everything else follows.</summary>
    public static void Start() => new Node("Main").Add<Main>();
}
