namespace Tessel.Runtime;

/// <summary>A wall clock that follows the frames instead of the machine.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private readonly double origin = Clock.PreciseRealTime;

    /// <summary>Sets the clock forward or back, as a user could.</summary>
    public TimeSpan Offset { get; set; }

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Clock.PreciseRealTime - origin) + Offset;
}
