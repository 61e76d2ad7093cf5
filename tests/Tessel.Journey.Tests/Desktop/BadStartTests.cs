/*
 * Checks that the game and the driver refuse a bad start with a short message and leave the data
 * folder as it was. AssertRefused starts the real program for options, settings and a missing
 * display, while other tests play scripts through the driver or take the folder's lock directly.
 * All of them work in one temporary folder per test, and several count its entries to prove that
 * nothing was written.
 */
using Tessel.Desktop;

namespace Tessel.Journeys.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-start-").FullName;

    public void Dispose()
    {
        // One of the damages takes away the right to write this folder, and on Unix the entries of
        // such a folder cannot be deleted, so the right is given back first.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.UserWrite);
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The advice is a piece of the expected line, the settings are the file's text or null for no
    /// file, and the rest are arguments. A key that is not known, such as ApiUri, is refused like
    /// broken JSON.
    /// </summary>
    [Theory]
    [InlineData("Unknown option --fast", null, "--fast")]
    [InlineData("--size takes", null, "--size", "big")]
    [InlineData("--api", null, "--api", "ftp://example.test")]
    [InlineData("settings.json", "{ \"ApiUrl\": ")]
    [InlineData("settings.json", "{ \"ApiUri\": \"\" }")]
    [InlineData("SaveKey", "{ \"SaveKey\": \"short\" }")]
    public async Task ABadStartSaysOneLineAndWritesNothing(
        string advice, string? settings, params string[] arguments)
    {
        if (settings is not null)
        {
            await File.WriteAllTextAsync(Path.Combine(folder, GameSettings.FileName), settings);
        }

        await AssertRefused(advice, arguments);

        // Only the settings file that the test wrote itself may be there.
        Assert.Equal(settings is null ? 0 : 1, Directory.GetFileSystemEntries(folder).Length);
    }

    [Theory]
    [InlineData("{ \"ApiUrl\": ", "settings.json")]
    [InlineData("[1, 2]", "settings.json")]
    [InlineData("{ \"SaveKey\": \"short\" }", "SaveKey")]
    [InlineData("{ \"ApiUrl\": \"ftp://example.test\" }", "ApiUrl")]
    public async Task TheDriverRefusesBadSettingsAsTheGameDoes(string settings, string advice)
    {
        await File.WriteAllTextAsync(Path.Combine(folder, GameSettings.FileName), settings);
        var script = Path.Combine(folder, "launch.txt");
        await File.WriteAllTextAsync(script, "launch\n");
        var output = new StringWriter();

        Assert.False(Driver.Journey.Play(script, folder, output));
        // A line of a stack trace would contain this text, so its absence shows that the player
        // gets a message and not a trace.
        Assert.DoesNotContain(" at Tessel.", output.ToString());
        Assert.Contains(output.ToString().Split('\n'), line => line.Contains(advice));
        // The settings and the script, both written above, are the only two entries.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder).Length);
    }

    /// <summary>Each spoils a data folder that has been played, then starts the game on it.</summary>
    public static TheoryData<string, string, string> Spoilt => new()
    {
        { "server file", "同じ名前のファイルがあります。", "server" },
        { "server/certificates.pem folder", "同じ名前のフォルダがあります。", "server/certificates.pem" },
        { "server/server.db folder", "同じ名前のフォルダがあります。", "server/server.db" },
        { ". read-only", "フォルダに書き込めませんでした。", "" },
        { "settings.json write \"{\"", "設定ファイルを読み込めませんでした。", "settings.json" },
        {
            "settings.json write \"{}\"\ndamage settings.json unreadable",
            "設定ファイルを読み込めませんでした。",
            "settings.json"
        },
        { "server/server.db unreadable", "サーバーのファイルを読み書きできません。", "server/server.db" },
        { "server/certificates.pem unreadable", "サーバーのファイルを読み書きできません。", "server/certificates.pem" },
        { "server read-only", "サーバーのデータを書き込めません。", "server" },
    };

    [LinuxTheory]
    [MemberData(nameof(Spoilt))]
    public async Task AStartThatFailsTellsThePlayerWhatIsInTheWayAndWhere(string damage, string notice, string file)
    {
        var script = Path.Combine(folder, "start.txt");
        // The first launch fills the folder, so that there is something to spoil. The server goes
        // down before the damage and the game is killed after it, so the second launch is the one
        // that meets it. A damage text may hold a line break and so add a second damage command.
        await File.WriteAllTextAsync(script, $"""
            launch
            ready #TitleTapArea
            server down
            damage {damage}
            kill
            launch refused "{notice}"
            """);
        var output = new StringWriter();

        Assert.True(Driver.Journey.Play(script, folder, output), output.ToString());
        // The path must stand on a line of its own, apart from the notice.
        Assert.Contains($"\n{Path.Combine(folder, file)}\n", output.ToString());
    }

    [LinuxFact]
    public async Task WithoutADisplayItSaysSo()
    {
        // Without options or settings to complain about, the start gets as far as looking for a
        // display.
        await AssertRefused("No display", []);

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void ADataFolderMustBeFreeAndWritable()
    {
        // Held until the test ends, so that the second Take finds the folder in use.
        using var first = DataFolderLock.Take(folder);

        Assert.Contains("Another Tessel", Assert.Throws<HostException>(() => DataFolderLock.Take(folder)).Message);
        // The test makes no "lock" itself: this case relies on what the first Take leaves in the
        // folder under that name, below which no folder can be made.
        Assert.Contains(
            "cannot be written",
            Assert.Throws<HostException>(() => DataFolderLock.Take(Path.Combine(folder, "lock", "below"))).Message);
    }

    private async Task AssertRefused(string advice, string[] arguments)
    {
        // The game gets no display here, so a bad option or setting must be reported before the
        // display is missed, or the advice would not be found.
        using var game = DesktopProcess.Game(display: null, ["--data-dir", folder, .. arguments]);

        Assert.Equal(1, await game.Exit());
        // Single fails on a second line of errors, so the whole complaint has to fit into one.
        Assert.Contains(advice, Assert.Single((await game.Errors).Trim().Split('\n')));
    }
}
