using Tessel.Net;
using Vantor.Net;

namespace Tessel.Server.Tests.Hosting;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task TheChainOfTheFirstStartPassesTheGamesCheckAfterARestart()
    {
        var first = LocalServer.Start(new ServerOptions(folder));
        first.Dispose();
        using var server = LocalServer.Start(new ServerOptions(folder));
        Task AskWith(string pin) => HttpClients.For(new Net.SslVerifyer(pin, first.Certificates.RootPem))
            .GetByteArrayAsync(server.Address + new TimeTopApi().Path);

        await AskWith(first.Certificates.Pin);
        await Assert.ThrowsAsync<HttpRequestException>(() => AskWith(new string('0', 64)));
    }

    [Fact]
    public async Task OnlyTheOwnerCanReadTheFilesAndAFolderThatWasThereStaysAsItWas()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var shared = File.GetUnixFileMode(folder) | UnixFileMode.GroupRead | UnixFileMode.GroupExecute;
        File.SetUnixFileMode(folder, shared);
        using var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true });
        using var http = new HttpClient();
        await http.GetByteArrayAsync(server.Address + new TimeTopApi().Path);

        var files = new DirectoryInfo(folder).GetFiles();
        Assert.Equal(shared, File.GetUnixFileMode(folder));
        Assert.Contains(files, file => file.Name == "server.db-wal");
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
    }
}
