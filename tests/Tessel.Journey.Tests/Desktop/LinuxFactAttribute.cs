namespace Tessel.Journeys.Tests;

/// <summary>A test that needs the X window system, or its absence.</summary>
internal class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>Cases that need Linux, as <see cref="LinuxFactAttribute"/>.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A test that plays in a window on a virtual display, with a mouse and keyboard driven by a tool.</summary>
internal sealed class VirtualDisplayFactAttribute : LinuxFactAttribute
{
    public override string? Skip => base.Skip ?? (Missing() is { } tool ? $"Needs {tool}." : null);

    private static string? Missing() => new[] { "Xvfb", "xdotool", "xwininfo" }.FirstOrDefault(tool => !Environment
        .GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, tool))));
}

/// <summary>Cases that play on a virtual display, as <see cref="VirtualDisplayFactAttribute"/>.</summary>
internal sealed class VirtualDisplayTheoryAttribute : TheoryAttribute
{
    public override string? Skip => new VirtualDisplayFactAttribute().Skip;
}
