namespace Tessel.Journeys.Tests;

/// <summary>A test that needs the X window system, or its absence.</summary>
internal class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A test that plays in a window on a virtual display, with a mouse and keyboard driven by a tool.</summary>
internal sealed class VirtualDisplayFactAttribute : LinuxFactAttribute
{
    public override string? Skip => base.Skip ?? (Missing() is { } tool ? $"Needs {tool}." : null);

    private static string? Missing() => new[] { "Xvfb", "xdotool" }.FirstOrDefault(tool => !Environment
        .GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, tool))));
}
