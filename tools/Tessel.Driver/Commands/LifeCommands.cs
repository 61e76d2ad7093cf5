/*
 * Gives scripts commands to launch and quit the game, pass frames, and act as its window and
 * desktop. Most call straight into the host or the settings, then step the game so that it meets
 * the change before the next command.
 */
using Tessel.Desktop;

namespace Tessel.Driver;

/// <summary>The commands that start and end the game and play the part of its window.</summary>
internal static class LifeCommands
{
    [Command("launch")]
    private static void Launch(Playthrough game)
    {
        game.BeginLaunch();
        GameLauncher.Start();
        game.Step();
    }

    [Command("launch veteran")]
    private static void LaunchVeteran(Playthrough game)
    {
        // The login comes first, so the launch that follows starts with it done.
        VeteranLogin.Run(GameSettings.Current);
        Launch(game);
    }

    /// <summary>Reached only by a game that started: one that is refused ends before it reads a command.</summary>
    [Command("launch refused")]
    private static void LaunchRefused(Playthrough game, string notice) =>
        throw new ScriptFailure("The game started, where it should have been refused.");

    /// <summary>
    /// The settings are replaced by a changed copy, so code that holds the earlier value does not
    /// see the link.
    /// </summary>
    [Command("link")]
    private static void SetLaunchUrl(Playthrough game, string url) =>
        GameSettings.Current = GameSettings.Current with { LaunchUrl = url };

    [Command("quit")]
    private static void Quit(Playthrough game) => AppHost.Shutdown();

    [Command("frames")]
    private static void Frames(Playthrough game, int count) => game.Step(count);

    [Command("size")]
    private static void Resize(Playthrough game, int width, int height)
    {
        Display.SetWindowSize(width, height);
        game.Step(2);
    }

    /// <summary>
    /// The clock jumps while the game is paused, so on resuming it finds the seconds gone without
    /// having run their frames. Focus goes before the pause and returns after it. The clock's
    /// source must be a SteppedTime.
    /// </summary>
    [Command("minimise")]
    public static void Minimise(Playthrough game, int seconds)
    {
        AppHost.SetFocused(false);
        AppHost.SetPaused(true);
        ((SteppedTime)WallClock.Source).Offset += TimeSpan.FromSeconds(seconds);
        AppHost.SetPaused(false);
        AppHost.SetFocused(true);
        game.Step();
    }

    [Command("expect")]
    private static void Expect(Playthrough game, string error) => game.Expect(error);

    /// <summary>
    /// Part of the address is enough, in its escaped form and with matching case. One opened before
    /// this command counts too.
    /// </summary>
    [Command("opened")]
    private static void Opened(Playthrough game, string address) => game.StepUntil(
        () => game.Desktop.Opened.Exists(opened => opened.AbsoluteUri.Contains(address)), "No such address was opened");
}
