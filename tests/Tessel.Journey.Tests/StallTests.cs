/*
 * Writes a short journey script to a temporary folder, plays it through the journey driver, and
 * expects a failed run whose output names what is stuck.
 */
namespace Tessel.Journeys.Tests;

public sealed class StallTests
{
    [Theory]
    [InlineData("blocker", "The input blocker has been up")]
    [InlineData("fade", "A fade has covered the screen")]
    public void TheMonkeyNoticesAStuckGameThatStillHasSomethingToTap(string behind, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory("tessel-stall-");
        try
        {
            var (script, output) = (Path.Combine(folder.FullName, $"stuck-{behind}.txt"), new StringWriter());
            File.WriteAllText(script, $"launch bare\nopen stuck {behind}\nmonkey 1 2000");
            // This changes the directory of the whole process; the script is still found because
            // its path is absolute.
            Directory.SetCurrentDirectory(Checkout.Root);

            Assert.False(Driver.Journey.Play(script, dataFolder: null, output));
            Assert.Contains(complaint, output.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
