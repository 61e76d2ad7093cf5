using Tessel.Desktop;

namespace Tessel.Journeys.Tests;

public sealed class LaunchOptionsTests
{
    private static readonly string PlayersOwn = new LaunchOptions().DataFolder;

    // The sample account logs in over the account of the folder that it is given, so it must not be given the player's.
    [Fact]
    public void TheVeteranKeepsOutOfThePlayersFolderUnlessAFolderIsGiven()
    {
        var veterans = LaunchOptions.Parse(["--account", "veteran"]).DataFolder;
        Assert.NotEqual(PlayersOwn, veterans);
        Assert.Equal(Path.GetDirectoryName(PlayersOwn), Path.GetDirectoryName(veterans));

        (string[] Arguments, string Folder)[] cases =
        [
            ([], PlayersOwn),
            (["--size", "1000x750"], PlayersOwn),
            (["--account", "veteran", "--data-dir", "/tmp/given"], "/tmp/given"),
            (["--data-dir", "/tmp/given", "--account", "veteran"], "/tmp/given"),
            (["--data-dir", "/tmp/given"], "/tmp/given"),
        ];
        foreach (var (arguments, folder) in cases)
        {
            Assert.True(folder == LaunchOptions.Parse(arguments).DataFolder, string.Join(' ', arguments));
        }
    }
}
