namespace Tessel.Runtime;

/// <summary>Game time, which stands still within a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as no more than this much game time, so that nothing leaps.</summary>
    private const float LongestFrame = 1f / 3f;

    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>How fast scaled time runs.</summary>
    public static float Scale { get; set; } = 1f;

    public static int Frame { get; private set; }

    /// <summary>The scaled length of this frame in seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The length of this frame in seconds, whatever the scale.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseRealTime { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDeltaTime = MathF.Min(seconds, LongestFrame);
        DeltaTime = RealDeltaTime * Scale;
        PreciseRealTime += seconds;
        PreciseTime += DeltaTime;
    }

    internal static void Reset()
    {
        (Frame, Scale, TargetFrameRate) = (0, 1f, 30);
        (DeltaTime, RealDeltaTime, PreciseTime, PreciseRealTime) = (0f, 0f, 0d, 0d);
    }
}
