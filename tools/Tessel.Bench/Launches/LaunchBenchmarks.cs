/*
 * Times the game's start and weighs it at rest, running it as a child process through WatchedGame
 * and writing the figures to the console. Start and Rest pass their measuring to
 * AfterAFirstLaunch, which lends them a temporary data folder that one launch has already taken to
 * Home. Stages must be awaited in the order the game prints them, since Reach reads the output
 * forward and drops the lines it passes.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tessel.Bench;

/// <summary>Measures the whole program from outside, on a data folder that has been played once.</summary>
internal static class LaunchBenchmarks
{
    private const int Launches = 7;

    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(20);

    public static void Start() => AfterAFirstLaunch(options =>
    {
        List<double> firstFrames = [], titles = [];
        for (var i = 0; i < Launches; i++)
        {
            using var game = new WatchedGame(options);
            firstFrames.Add(game.Reach(WatchedGame.FirstFrame));
            // Both times count from the start of the process, so the title's includes the first
            // frame's.
            titles.Add(game.Reach(WatchedGame.Title));
        }

        Console.WriteLine($"the title takes taps: {Spread(titles)}");
        Console.WriteLine($"first frame: {Spread(firstFrames)}");
    });

    /// <summary>Each launch makes a new data folder, as a new player's first does.</summary>
    public static void FirstStart()
    {
        List<double> firstFrames = [], titles = [];
        for (var i = 0; i < Launches; i++)
        {
            var folder = Directory.CreateTempSubdirectory("tessel-bench-");
            try
            {
                // The game is disposed on leaving the try block, so it has ended before its folder
                // is deleted.
                using var game = new WatchedGame("--data-dir", Path.Combine(folder.FullName, "data"));
                firstFrames.Add(game.Reach(WatchedGame.FirstFrame));
                titles.Add(game.Reach(WatchedGame.Title));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }

        Console.WriteLine($"the title takes taps: {Spread(titles)}");
        Console.WriteLine($"first frame: {Spread(firstFrames)}");
    }

    /// <summary>Needs xdotool and a window manager, without which no window can be minimised.</summary>
    public static void Rest() => AfterAFirstLaunch(options =>
    {
        using var game = new WatchedGame(options);
        game.Reach(WatchedGame.Home);
        Watch("at Home", game.Process);
        Minimise(game.Process);
        Watch("minimised", game.Process);
    });

    private static void AfterAFirstLaunch(Action<string[]> measure)
    {
        var folder = Directory.CreateTempSubdirectory("tessel-bench-");
        try
        {
            // Disposing kills this game and waits for its end, so the measured one does not share
            // the folder with it.
            using (var first = new WatchedGame("--data-dir", folder.FullName, "--account", "veteran"))
            {
                first.Reach(WatchedGame.Home);
            }

            measure(["--data-dir", folder.FullName]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The processor's share is the time used between two readings, over the wait: 2 s used in 20 s
    /// prints 10.0%, and several busy threads can pass 100%.
    /// </summary>
    private static void Watch(string state, Process game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Process may repeat figures it has already read until it is refreshed.
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(RestTime);
        game.Refresh();
        Console.WriteLine(
            $"{state}: {game.WorkingSet64 / 1e6:0} MB resident (peak {game.PeakWorkingSet64 / 1e6:0}), "
            + $"{(game.TotalProcessorTime - before) / RestTime:0.0%} of a core");
    }

    private static void Minimise(Process game)
    {
        try
        {
            using var tool = Process.Start("xdotool", $"search --all --pid {game.Id} --name Tessel windowminimize");
            tool.WaitForExit();
        }
        catch (Win32Exception exception)
        {
            throw new HostException("Minimising the window needs xdotool.", exception);
        }
    }

    /// <summary>
    /// The median is the sorted element at half the count, the fourth of seven; an empty list would
    /// throw.
    /// </summary>
    private static string Spread(List<double> seconds) =>
        $"median {seconds.Order().ElementAt(seconds.Count / 2):0.00} s, least {seconds.Min():0.00} s, "
        + $"worst {seconds.Max():0.00} s";
}
