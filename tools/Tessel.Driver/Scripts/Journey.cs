namespace Tessel.Driver;

/// <summary>Plays a script. It starts and kills the game's process, and hands every other line on to it.</summary>
public sealed class Journey : IDisposable
{
    private readonly string dataFolder;
    private readonly TextWriter output;
    private GameProcess? game;

    // Killed by an armed kill: the lines up to "killed" are what the game would have done next.
    private bool isKilled;

    private Journey(string dataFolder, TextWriter output) => (this.dataFolder, this.output) = (dataFolder, output);

    /// <param name="script">A file, or "-" for standard input.</param>
    /// <param name="dataFolder">Null for a temporary folder. One that is not there yet is made, as the game does.</param>
    public static bool Play(string script, string? dataFolder, TextWriter output)
    {
        var temporary = dataFolder is null ? Directory.CreateTempSubdirectory("tessel-drive-") : null;
        if (dataFolder is not null)
        {
            Directory.CreateDirectory(dataFolder);
        }

        try
        {
            using var journey = new Journey(Path.GetFullPath(dataFolder ?? temporary!.FullName), output);
            return journey.Play(script) && journey.End(script);
        }
        finally
        {
            // A script may have made folders read-only, in which nothing could be deleted.
            if (temporary is not null && !OperatingSystem.IsWindows())
            {
                foreach (var folder in temporary.EnumerateDirectories("*", SearchOption.AllDirectories))
                {
                    folder.UnixFileMode |= UnixFileMode.UserWrite;
                }

                temporary.UnixFileMode |= UnixFileMode.UserWrite;
            }

            temporary?.Delete(recursive: true);
        }
    }

    public void Dispose() => game?.Dispose();

    private bool Play(string script)
    {
        var lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].Trim();
            if (Run(line, script) is { } failure)
            {
                output.WriteLine($"{script}:{index + 1}: {line}\n{failure}");
                var name = script == "-" ? "script" : Path.GetFileNameWithoutExtension(script);
                game?.Run($"report \"{Path.Combine("artifacts", "failures", name + ".png")}\"");
                return false;
            }
        }

        return true;
    }

    private string? Run(string line, string script)
    {
        var words = Words.Split(line);
        if (isKilled)
        {
            isKilled = words is not [{ Text: "killed" }];
            return null;
        }

        switch (words)
        {
            case []:
                return null;
            case [{ Text: "killed" }]:
                var why = game is null ? "No game is running." : Send(line);
                (var wasKilled, isKilled) = (isKilled, false);
                return why ?? (wasKilled ? null : "The game was not killed.");
            case [{ Text: "include" }, var file]:
                var path = Path.Combine(Path.GetDirectoryName(script) ?? "", file.Text);
                return !File.Exists(path) ? $"There is no script {path}."
                    : Play(path) ? null
                    : "The included script failed.";
            case [{ Text: "repeat" }, var count, _, ..] when NumberText.TryParse(count.Text, out int times):
                var command = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries)[2];
                return Enumerable.Range(0, times).Select(_ => Run(command, script))
                    .FirstOrDefault(why => why is not null);
            case [{ Text: "kill" }, .. var moment]:
                // A kill with a moment is answered when that has come, while the game runs on.
                if (moment.Length > 0 && Send(line) is { } failure)
                {
                    return failure;
                }

                game?.Dispose();
                game = null;
                return null;
            case [{ Text: "quit" }]:
                return Quit();
            case [{ Text: "launch" }, { Text: "refused" }, var notice]:
                return LaunchRefused(line, notice.Text);
            case [{ Text: "launch" }, ..]:
                return Launch(line);
            default:
                return Send(line);
        }
    }

    private string? Send(string line)
    {
        var failure = (game ??= new GameProcess(dataFolder, output)).Run(line);
        if (game.IsKilled)
        {
            game.Dispose();
            (game, isKilled) = (null, true);
        }

        return failure;
    }

    /// <summary>
    /// A launch while the game runs is a relaunch: the game is quit, as a player closes it, and comes back in a process
    /// of its own on the same data folder.
    /// </summary>
    private string? Launch(string line)
    {
        if (game is { IsLaunched: true } && Quit() is { } failure)
        {
            return failure;
        }

        var launchFailure = Send(line);
        game?.IsLaunched = true;
        return launchFailure;
    }

    /// <summary>
    /// A launch in a process of its own that must fail before the first frame, with an exit code that says so, telling
    /// the player what the notice says.
    /// </summary>
    private string? LaunchRefused(string line, string notice)
    {
        if (game is { IsLaunched: true } && Quit() is { } failure)
        {
            return failure;
        }

        game?.Dispose();
        game = null;
        var answer = Send(line);
        if (game?.Refusal is not { } refusal)
        {
            return answer ?? "The game started, where it should have been refused.";
        }

        var exitCode = game.ExitCode;
        game.Dispose();
        game = null;
        return !refusal.Contains(notice) ? $"The player was told: {refusal}"
            : exitCode is 0 ? "The game said why, but ended with code 0."
            : null;
    }

    private string? Quit()
    {
        using var leaving = game;
        game = null;
        return leaving?.Run("quit");
    }

    private bool End(string script)
    {
        var failure = Quit();
        output.Write(failure is null ? "" : $"{script}: on quitting\n{failure}\n");
        return failure is null;
    }
}
