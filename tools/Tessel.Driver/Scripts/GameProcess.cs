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

    public static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Process process;
    private readonly TextWriter output;

    public GameProcess(string dataFolder, TextWriter output)
    {
        this.output = TextWriter.Synchronized(output);
        string[] arguments = [typeof(GameProcess).Assembly.Location, ChildFlag, dataFolder];
        var start = new ProcessStartInfo("dotnet", arguments)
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
}
