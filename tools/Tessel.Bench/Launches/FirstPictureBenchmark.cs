using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;

namespace Tessel.Bench;

/// <summary>
/// Measures <c>./play</c> from the command to its first picture, the splash, as the player sees it: on a virtual
/// display of its own, whose screen is read from the file that keeps it every few milliseconds. Needs Xvfb.
/// </summary>
internal static class FirstPictureBenchmark
{
    private const int Launches = 7;

    /// <summary>Of a sample of every seventh pixel, more than the pointer covers and far fewer than the splash does.</summary>
    private const int BrightSamples = 2000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="others">Other built checkouts, each launched in turn with this one on a data folder of its own.</param>
    public static void Run(IReadOnlyList<string> others)
    {
        var folder = Directory.CreateTempSubdirectory("tessel-bench-");
        using var display = StartDisplay(folder.FullName, out var name);
        try
        {
            var screen = Path.Combine(folder.FullName, "Xvfb_screen0");
            var checkouts = others.Select(Path.GetFullPath).Prepend(Root()).ToList();
            var data = checkouts.Select((_, i) => Path.Combine(folder.FullName, $"data{i}")).ToList();
            for (var c = 0; c < checkouts.Count; c++)
            {
                Launch(checkouts[c], name, screen, "--data-dir", data[c], "--account", "veteran");
            }

            var seconds = checkouts.Select(_ => new List<double>()).ToList();
            for (var i = 0; i < Launches; i++)
            {
                for (var c = 0; c < checkouts.Count; c++)
                {
                    seconds[c].Add(Launch(checkouts[c], name, screen, "--data-dir", data[c]));
                }
            }

            var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            for (var c = 0; c < checkouts.Count; c++)
            {
                var sorted = seconds[c].Order().ToList();
                var which = checkouts.Count == 1 ? "" : $"{checkouts[c]}: ";
                Console.WriteLine(
                    $"{which}the command to the first picture: least {sorted[0]:0.00} s, median {sorted[Launches / 2]:0.00} s, "
                    + $"most {sorted[^1]:0.00} s ({string.Join(", ", seconds[c].Select(s => $"{s:0.00}"))}) at a load of {load}");
            }
        }
        finally
        {
            display.Kill();
            display.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static Process StartDisplay(string folder, out string name)
    {
        try
        {
            var start = new ProcessStartInfo(
                "Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", folder, "-br", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var display = Process.Start(start)!;
            name = ":" + display.StandardOutput.ReadLine();
            return display;
        }
        catch (Win32Exception exception)
        {
            throw new HostException("The first picture is measured on a display of Xvfb's.", exception);
        }
    }

    /// <summary>The seconds from the command to the first picture; the game is ended as soon as it shows one.</summary>
    private static double Launch(string checkout, string display, string screen, params string[] options)
    {
        var start = new ProcessStartInfo(Path.Combine(checkout, "play"), options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_VIDEO_DRIVER"] = null;
        var age = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            while (!ShowsAPicture(screen))
            {
                if (game.HasExited)
                {
                    throw new HostException($"./play ended without a picture: {errors.GetAwaiter().GetResult()}");
                }

                if (age.Elapsed > Patience)
                {
                    throw new HostException("./play showed no picture in a minute.");
                }

                Thread.Sleep(5);
            }

            return age.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>Reads the display's memory, kept in the window dump format with blue, green, red and a spare byte.</summary>
    private static bool ShowsAPicture(string screen)
    {
        using var file = File.OpenHandle(screen, share: FileShare.ReadWrite);
        var header = new byte[80];
        RandomAccess.Read(file, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));

        var pixels = new byte[Field(12) * Field(5)];
        RandomAccess.Read(file, pixels, Field(0) + (Field(19) * 12));
        var bright = 0;
        for (var green = 1; green < pixels.Length; green += 4 * 7)
        {
            bright += pixels[green] > 30 ? 1 : 0;
        }

        return bright > BrightSamples;
    }

    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "play")))
            {
                return folder.FullName;
            }
        }

        throw new HostException("The bench is not in a checkout with ./play.");
    }
}
