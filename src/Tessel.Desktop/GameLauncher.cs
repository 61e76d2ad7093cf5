using Tessel.Framework;
using Tessel.Net;
using Tessel.Server;
using Vantor.Net;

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

    /// <summary>A path that neither the content nor the API has.</summary>
    public const string WarmUpPath = "warm-up";

    public static bool NeedsLocalServer(GameSettings settings) => settings.ApiUrl == "" || settings.AssetsUrl == "";

    /// <summary>Has what the local server, if the game needs one, reads first read on a worker meanwhile.</summary>
    public static void ReadServerAhead(GameSettings settings, string dataFolder)
    {
        if (NeedsLocalServer(settings))
        {
            LocalServer.ReadAhead(ServerOptionsFor(settings, dataFolder));
        }
    }

    /// <summary>
    /// Opens the local server and points <see cref="GameSettings.Current"/> at it at once, so that the first frames run
    /// while it opens its database. The worker that opens it only works out what the settings are to say of how that
    /// went, and hands them over in <see cref="GameSettings.LocalServerStarting"/> for the main thread to set, as it sets
    /// every other: two threads that both set them would leave whichever came last. A database that the server refuses
    /// stops the game in its window, which says what the server found, whoever started it reading the server's line; a
    /// server that could not start for another reason fails the task; else the connections are warmed up.
    /// </summary>
    /// <exception cref="ServerStartException">The port is taken or the data folder cannot be used.</exception>
    public static LocalServer OpenLocalServer(GameSettings settings, string dataFolder, TimeProvider clock) =>
        OpenLocalServer(settings, dataFolder, clock, _ => { });

    /// <param name="beforeSettingsAreSet">Given the worker's task before the main thread points the settings.</param>
    internal static LocalServer OpenLocalServer(
        GameSettings settings, string dataFolder, TimeProvider clock, Action<Task> beforeSettingsAreSet)
    {
        var server = LocalServer.Open(ServerOptionsFor(settings, dataFolder) with { Clock = clock, WarmsUp = true });
        var starting = server.Started.ContinueWith(
            started =>
            {
                switch (started.Exception?.InnerException)
                {
                    case ServerStartException { Kind: not null } refused:
                        Console.Error.WriteLine($"tessel: {refused.Message}");
                        return settings with { LocalServerRefusal = StartFailure.Notice(refused) };
                }

#pragma warning disable RS0030 // It has ended; this only passes its failure on.
                started.GetAwaiter().GetResult();
#pragma warning restore RS0030
                var serving = settings.Using(server);
                _ = WarmUpConnections(serving);
                return serving;
            },
            TaskScheduler.Default);
        beforeSettingsAreSet(starting);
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

    /// <summary>
    /// Has both ends of the game's connections, the content's and the API's, go through a first handshake and a first
    /// answer in the background, where the title's first calls would otherwise wait for their code to be compiled and
    /// run once. It asks for what nobody serves, so the server's answer changes nothing.
    /// </summary>
    public static Task WarmUpConnections(GameSettings settings) => Task.Run(async () =>
    {
        foreach (var (client, address) in WarmUpCalls(settings))
        {
            try
            {
                using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10));
                using var answer = await client.GetAsync(address, deadline.Token);
            }
            catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
            {
                // The call that needs the connection meets the same fault, where it can be answered for.
            }
        }
    });

    /// <summary>What <see cref="WarmUpConnections"/> asks, and through which client.</summary>
    public static (HttpClient Client, string Address)[] WarmUpCalls(GameSettings settings) =>
    [
        (HttpClients.Default, $"{settings.AssetsUrl}/{WarmUpPath}"),
        (HttpClients.For(new Net.SslVerifyer(settings.CertificatePins, settings.TrustedRoot)),
            $"{settings.ApiUrl}/api/{WarmUpPath}"),
    ];

    /// <summary>Creates the start-up scene's one object, from which everything else follows.</summary>
    public static void Start() => new Node("Main").Add<Main>();
}
