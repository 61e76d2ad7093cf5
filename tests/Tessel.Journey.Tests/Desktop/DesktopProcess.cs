/*
 * Starts a child program on a given X display with both output streams piped, lets a test await
 * its exit, and kills it on disposal.
 */
using System.Diagnostics;

namespace Tessel.Journeys.Tests;

/// <summary>A program started by a test, and ended with it.</summary>
internal sealed class DesktopProcess : IDisposable
{
    private readonly Process process;

    public DesktopProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        // Null drops these variables from the child's environment, so an inherited Wayland session
        // cannot compete with DISPLAY.
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["SDL_VIDEO_DRIVER"] = null;
        process = Process.Start(start)!;
        // Drained from the start, since a full pipe would block the child.
        Errors = process.StandardError.ReadToEndAsync();
    }

    public Task<string> Errors { get; }

    public StreamReader Output => process.StandardOutput;

    public int Id => process.Id;

    public static DesktopProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [typeof(Desktop.LaunchOptions).Assembly.Location, .. arguments]);

    public async Task<int> Exit()
    {
        // Past a minute this throws TimeoutException, and the child runs on until Dispose.
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        return process.ExitCode;
    }

    public void Dispose()
    {
        // Descendants are killed too, as they could otherwise outlive the test.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
