namespace Tessel.Runtime.Audio;

/// <summary>A node of the gain tree. A sound on a bus is as loud as the levels from there to the root allow.</summary>
public sealed class AudioBus(string name, AudioBus? parent = null)
{
    /// <summary>At this level and below a bus is silent.</summary>
    public const float SilentDecibels = -80;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path { get; } = parent is null ? name : $"{parent.Path}/{name}";

    public float Decibels { get; set; }

    /// <summary>The factor by which this bus and all above it scale a sound.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
