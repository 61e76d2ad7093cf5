/*
 * Starts a local server and tries the veteran's login against it twice, first with a wrong
 * certificate pin and then with the working settings. The refusal comes first, while nothing is
 * registered yet.
 */
using Tessel.Desktop;
using Tessel.Net;
using Tessel.Server;

namespace Tessel.Journeys.Tests;

[Collection(nameof(GameSettings))]
public sealed class VeteranLoginTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-veteran-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The sample account's password must not reach a server that is trusted but is not the game's own.
    [Fact]
    public void TheVeteranLogsInOnlyWhereTheCertificateIsPinned()
    {
        var stored = GameSettings.Load(dataFolder: null);
        using var server = LocalServer.Start(GameLauncher.ServerOptionsFor(stored, Path.Combine(folder, "server")));
        var settings = stored.Using(server);
        GameLauncher.Prepare(settings, folder);

        // Only the pin differs from the settings that work below, which ties the refusal to it.
        var refused = Assert.Throws<HostException>(
            () => VeteranLogin.Run(settings with { CertificatePins = new string('0', 64) }));
        Assert.False(RegisterUtil.IsRegisterd(), refused.Message);

        VeteranLogin.Run(settings);
        Assert.True(RegisterUtil.IsRegisterd());
    }
}
