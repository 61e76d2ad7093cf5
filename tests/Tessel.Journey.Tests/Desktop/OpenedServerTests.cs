using System.Net;
using Tessel.Desktop;
using Tessel.Server;
using Tessel.Server.Tests.Hosting;

namespace Tessel.Journeys.Tests;

/// <summary>The game's first frames run while its local server opens its database and starts to answer.</summary>
[Collection(nameof(GameSettings))]
public sealed class OpenedServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-opened-").FullName;
    private readonly GameSettings before = GameSettings.Load(dataFolder: null);

    public void Dispose()
    {
        GameSettings.Current = before;
        Directory.Delete(folder, recursive: true);
    }

    /// <param name="workerFirst">Whether the worker has said how the database is before the main thread points the settings.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public async Task TheSettingsPointAtTheServerAtOnceAndSayHowItsDatabaseIsOnceItHasStarted(
        bool isDamaged, bool workerFirst)
    {
        var database = Path.Combine(folder, "server", "server.db");
        if (isDamaged)
        {
            LocalServer.Start(GameLauncher.ServerOptionsFor(before, folder)).Dispose();
            await File.WriteAllBytesAsync(database, new byte[8192]);
        }

        using var server = GameLauncher.OpenLocalServer(
            before, folder, TimeProvider.System, starting => _ = workerFirst && starting.Wait(TimeSpan.FromSeconds(30)));
        var opened = GameSettings.Current;
        Assert.Equal((server.Address, server.Address), (opened.ApiUrl, opened.AssetsUrl));
        Assert.Contains(server.Certificates.Pin, opened.CertificatePins);

        await opened.LocalServerStarting!;
        GameSettings.TakeLocalServerStart();
        Assert.Null(GameSettings.Current.LocalServerStarting);
        Assert.Equal(
            isDamaged ? string.Format(TextTemp.TitleLocalServerDamaged, database) : "",
            GameSettings.Current.LocalServerRefusal);
    }

    /// <summary>A database that the server may read and not write is told as a damaged one is, by its own name.</summary>
    [WriteBarTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheSettingsSayThatTheDatabaseMayNotBeWrittenOnceTheServerHasStarted(bool workerFirst)
    {
        var database = Path.Combine(folder, "server", "server.db");
        LocalServer.Start(GameLauncher.ServerOptionsFor(before, folder)).Dispose();

        using (WriteBar.On(database))
        {
            using var server = GameLauncher.OpenLocalServer(
                before, folder, TimeProvider.System, starting => _ = workerFirst && starting.Wait(TimeSpan.FromSeconds(30)));
            await GameSettings.Current.LocalServerStarting!;
        }

        GameSettings.TakeLocalServerStart();
        Assert.Equal(
            string.Format(TextTemp.TitleLocalServerReadOnly, database), GameSettings.Current.LocalServerRefusal);
    }

    /// <summary>
    /// The server's figure is what the disk must have free, which the player is told in megabytes, no fewer.
    /// </summary>
    [Fact]
    public void ADiskWithNoRoomIsToldByItsFolderAndTheRoomThatTheServerNeeds()
    {
        var refused = new ServerStartException("no room", new IOException("No space left on device"))
        {
            Kind = StartRefusal.NoRoom,
            DamagedFile = "/data/server/server.db",
            NoRoomIn = "/data/server",
            RoomNeeded = 355 * 1024 * 1024 + 1,
        };

        Assert.Equal(
            string.Format(TextTemp.TitleLocalServerNoRoom, "/data/server", "356 MB"), StartFailure.Notice(refused));
    }

    [Fact]
    public async Task TheWarmUpAsksWhatNeitherTheContentNorTheAPIServes()
    {
        using var server = LocalServer.Start(GameLauncher.ServerOptionsFor(before, folder));
        GameSettings.Current = before.Using(server);

        foreach (var (client, address) in GameLauncher.WarmUpCalls(GameSettings.Current))
        {
            using var answer = await client.GetAsync(address);
            Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        }
    }
}
