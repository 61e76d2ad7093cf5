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
    /// Starts the local server. A damaged database stops it, and the game, which could do nothing without it, tells the
    /// player so in its window; whoever started it reads the line that names the file.
    /// </summary>
    /// <exception cref="ServerStartException">The server cannot start for another reason.</exception>
    public static LocalServer? StartLocalServer(ref GameSettings settings, string dataFolder, TimeProvider clock)
    {
        try
        {
            return LocalServer.Start(ServerOptionsFor(settings, dataFolder) with { Clock = clock, WarmsUp = true });
        }
        catch (ServerStartException exception) when (exception.DamagedFile is { } file)
        {
            Console.Error.WriteLine($"tessel: {exception.Message}");
            settings = settings with { DamagedDatabase = file };
            return null;
        }
    }

    /// <summary>
    /// Points the addresses that are not set at the local server, and trusts its certificate. A server that waits for a
    /// new database in place of a lost one is told to make it when the player has chosen to start anew.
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
