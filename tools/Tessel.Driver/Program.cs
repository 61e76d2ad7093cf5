/*
 * Parses the arguments of a program that plays two roles. As the driver, it plays one script
 * through Journey or a campaign of random ones. For the game, GameProcess starts this same
 * assembly again with the child flag, and RunGame then serves commands over the standard streams.
 * Main returns 0 for success, 1 for a failed script, campaign or game start, and 2 for wrong
 * arguments, a missing script or a data folder that cannot be made.
 */
using Tessel.Desktop;

namespace Tessel.Driver;

internal static class Program
{
    private const string Usage = """
        Usage: ./drive [--data-dir DIR] SCRIPT
               ./drive --campaign monkey|kills|first-runs [FIRST-SEED LAST-SEED]
               ./drive --campaign monkey [new|veteran] FIRST-SEED LAST-SEED [STEPS]

        Plays the game from SCRIPT (- for standard input) without a display. The commands are in docs/driver.md.
        A campaign plays many random scripts, three at a time, and counts those that fail.
        """;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [GameProcess.ChildFlag, var dataFolder]:
                return RunGame(dataFolder);
            case ["--help"]:
                Console.WriteLine(Usage);
                return 0;
            case ["--campaign", .. var words] when Campaign.From(words) is { } campaign:
                return campaign.Play(Console.Out) ? 0 : 1;
            case ["--data-dir", var dataFolder, var script]:
                return Play(script, dataFolder);
            // Must stay below --help, which this pattern would take for the name of a script.
            case [var script]:
                return Play(script, dataFolder: null);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Plays the commands that it is sent. A start that fails says so as the game does, where the driver can read it.
    /// </summary>
    private static int RunGame(string dataFolder)
    {
        try
        {
            return CommandLoop.Run(dataFolder);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(
                exception is HostException or Server.ServerStartException ? exception.Message : exception);
            // GameProcess reads whole lines, so breaks travel escaped and are restored there. The
            // code 1 counts as well: Journey fails an expected refusal that ends with 0.
            Console.WriteLine(GameProcess.RefusalMark + StartFailure.Notice(exception).Replace("\n", "\\n"));
            return 1;
        }
    }

    private static int Play(string script, string? dataFolder)
    {
        if (script != "-" && !File.Exists(script))
        {
            Console.Error.WriteLine($"There is no script {script}.");
            return 2;
        }

        try
        {
            return Journey.Play(script, dataFolder, Console.Out) ? 0 : 1;
        }
        catch (Exception exception) when (dataFolder is not null && !Directory.Exists(dataFolder)
            && exception is IOException or UnauthorizedAccessException)
        {
            // Journey makes the folder first, so if it is still absent, making it failed. With the
            // folder there, or a temporary one, the exception goes on up.
            Console.Error.WriteLine($"The data folder {dataFolder} cannot be made: {exception.Message}");
            return 2;
        }
    }
}
