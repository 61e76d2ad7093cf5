/*
 * Spoils a data folder through a journey script, then launches the real game on that folder under
 * a virtual display. The script has to run first, because its own launch makes the data that it
 * then damages. The game is expected to show a box, and to exit with 1 and name the damaged path
 * once the box is dismissed.
 */
using System.Runtime.Versioning;
using Tessel.Desktop;

namespace Tessel.Journeys.Tests;

/// <summary>Starts the game on a virtual display on spoilt data folders, as a player would from an icon.</summary>
[SupportedOSPlatform("linux")]
public sealed class StartFailureWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-refused-").FullName;
    private VirtualScreen? screen;

    public void Dispose()
    {
        screen?.Dispose();
        // The damage may have taken away write permission, without which a directory's entries
        // cannot be deleted, so the folder and its direct subdirectories get it back first.
        foreach (var inside in Directory.GetDirectories(folder).Append(folder))
        {
            File.SetUnixFileMode(inside, File.GetUnixFileMode(inside) | UnixFileMode.UserWrite);
        }

        Directory.Delete(folder, recursive: true);
    }

    [VirtualDisplayTheory]
    [MemberData(nameof(BadStartTests.Spoilt), MemberType = typeof(BadStartTests))]
    public async Task TheSystemsBoxSaysWhatIsInTheWayUntilClosedAndTheGameEndsWithAnError(
        string damage, string notice, string file)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var script = Path.Combine(folder, "spoil.txt");
        await File.WriteAllTextAsync(
            script, $"launch\nready #TitleTapArea\nserver down\ndamage {damage}\nkill\nlaunch refused \"{notice}\"\n");
        var output = new StringWriter();
        Assert.True(Driver.Journey.Play(script, data, output), output.ToString());
        screen = await VirtualScreen.Start(folder, new Vector2Int(1334, 900));

        // Root reads and writes where a mode forbids it; a player cannot.
        string[] game = ["dotnet", typeof(LaunchOptions).Assembly.Location, "--data-dir", data];
        const UnixFileMode rights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // With an empty file name only the data folder's own mode is looked at; otherwise a file
        // lacking either read or write counts as well.
        var barred = (File.GetUnixFileMode(data) & UnixFileMode.UserWrite) == 0
            || (file != "" && (File.GetUnixFileMode(Path.Combine(data, file)) & rights) != rights);
        if (barred && Environment.IsPrivilegedProcess)
        {
            const string powers = "-dac_override,-dac_read_search";
            // A program started by root regains capabilities from both the inheritable and the
            // bounding set, so the two powers are dropped from each.
            game = ["setpriv", $"--inh-caps={powers}", $"--bounding-set={powers}", .. game];
        }

        var played = screen.Run(game[0], game[1..]);
        var (box, at, size) = await screen.WindowNamed(StartFailure.Title);

        // Japanese that the box cannot draw is left out, which leaves little but the path and the button.
        await screen.Until("the notice drawn", () => screen.CountOf(0x000000, at, size) > 2000, minutes: 0.5);
        // The key goes to whichever window has the focus, so the box is given it first.
        await screen.Xdotool("windowfocus", box, "key", "Return");
        Assert.Equal(1, await played.Exit());
        // Path.Combine returns the data folder itself when the file name is empty, so this covers
        // damage to the folder too.
        Assert.Contains(Path.Combine(data, file), await played.Errors);
    }
}
