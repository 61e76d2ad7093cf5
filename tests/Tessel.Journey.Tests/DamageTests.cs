/*
 * Plays short journey scripts through the driver to check its handling of files and folders that
 * do not exist. Each test writes its script into a temporary folder of its own, which Dispose
 * deletes, and reads the result and the collected output.
 */
namespace Tessel.Journeys.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-damage-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("cut")]
    [InlineData("garbage")]
    [InlineData("folder")]
    [InlineData("file")]
    public async Task DamagingAFileThatIsNotThereFailsTheLineNamingIt(string how)
    {
        var script = Path.Combine(folder, "damage.txt");
        await File.WriteAllTextAsync(script, $"damage server/nothing.db {how}\n");
        var output = new StringWriter();

        Assert.False(Driver.Journey.Play(script, folder, output));
        // The failure has to be told as a line of the script that names the file, not as a raw
        // exception.
        Assert.DoesNotContain("Exception", output.ToString());
        Assert.Contains(output.ToString().Split('\n'), line => line.Contains("server/nothing.db"));
    }

    [Fact]
    public async Task ADataFolderThatIsNotThereYetIsMade()
    {
        // Neither "new" nor "data" exists, so both levels have to be made.
        var (script, data) = (Path.Combine(folder, "launch.txt"), Path.Combine(folder, "new", "data"));
        await File.WriteAllTextAsync(script, "launch\nquit\n");
        var output = new StringWriter();

        Assert.True(Driver.Journey.Play(script, data, output), output.ToString());
        Assert.True(Directory.Exists(Path.Combine(data, "server")));
    }
}
