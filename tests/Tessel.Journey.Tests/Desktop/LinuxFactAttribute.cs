namespace Tessel.Journeys.Tests;

/// <summary>A test that needs the X window system, or its absence.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
