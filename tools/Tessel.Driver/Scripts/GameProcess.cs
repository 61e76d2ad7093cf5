using System.Diagnostics;
using System.Text;

namespace Tessel.Driver;

/// <summary>The process that the game runs in, seen from outside. Disposing kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string ChildFlag = "--game-process";

    /// <summary>Begins the line that ends a command's output; the rest of that line is the failure, if any.</summary>
    public const char EndOfAnswer = '\u0004';

    /// <summary>A line of its own that asks for the process to be killed now, in the middle of a command.</summary>
    public const char KillMark = '\u0018';

    /// <summary>Begins the line of a start that failed, with what the player is told; "\n" stands for a break.</summary>
    public const char RefusalMark = '\u0015';

    private const string Overrides = "-dac_override,-dac_read_search";

    public static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Process process;
    private readonly TextWriter output;

    public GameProcess(string dataFolder, TextWriter output)
    {
        this.output = TextWriter.Synchronized(output);
        string[] program = ["dotnet", typeof(GameProcess).Assembly.Location, ChildFlag, dataFolder];
        if (Environment.IsPrivilegedProcess && IsBarred(dataFolder))
        {
            // Root reads and writes where a mode forbids it; a player's game cannot, and neither can this one.
            program = ["setpriv", $"--inh-caps={Overrides}", $"--bounding-set={Overrides}", .. program];
        }

        var start = new ProcessStartInfo(program[0], program[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = Utf8,
            StandardOutputEncoding = Utf8,
        };
        ProcessMemory.LimitHeaps(start.Environment);
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => this.output.Write(line.Data is null ? "" : line.Data + "\n");
        process.BeginErrorReadLine();
    }

    /// <summary>Whether a launch has been sent to it.</summary>
    public bool IsLaunched { get; set; }

    /// <summary>Whether the game asked to be killed, and was.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>What the player was told of a start that failed, if it did.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The process's exit code once it has ended by itself, else null.</summary>
    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    /// <summary>Runs a command, and gives why it failed or null.</summary>
    public string? Run(string command)
    {
        if (!process.HasExited)
        {
            process.StandardInput.WriteLine(command);
        }

        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(KillMark))
            {
                IsKilled = true;
                process.Kill();
                process.WaitForExit();
                return null;
            }

            if (line.StartsWith(RefusalMark))
            {
                Refusal = line[1..].Replace("\\n", "\n");
                output.WriteLine($"The player is told: {Refusal}");
                continue;
            }

            if (line.StartsWith(EndOfAnswer))
            {
                return line.Length > 1 ? line[1..] : null;
            }

            output.WriteLine(line);
        }

        process.WaitForExit();
        return $"The game's process ended with code {process.ExitCode}.";
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>Whether the data folder cannot be written, or holds anything that cannot be read.</summary>
    private static bool IsBarred(string folder) =>
        OperatingSystem.IsLinux()
        && ((File.GetUnixFileMode(folder) & UnixFileMode.UserWrite) == 0
            || new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true })
                .Any(entry => (entry.UnixFileMode & OwnersRights) != OwnersRights));

    private const UnixFileMode OwnersRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
}
