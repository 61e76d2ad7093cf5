namespace Tessel.Runtime.Routines;

/// <summary>
/// What a routine can yield, besides null for one frame, an enumerator or an <see cref="IWaitable"/>.
/// </summary>
public static class Wait
{
    /// <summary>Until the cameras have drawn this frame.</summary>
    public static object EndOfFrame { get; } = new();

    public static TimedWait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static TimedWait RealSeconds(float seconds) => new(seconds, IsRealTime: true);

    /// <summary>Takes at least a frame, like every <see cref="CustomWait"/>.</summary>
    public static CustomWait Until(Func<bool> condition) => new ConditionWait(condition, waitsWhile: false);

    /// <inheritdoc cref="Until"/>
    public static CustomWait While(Func<bool> condition) => new ConditionWait(condition, waitsWhile: true);

    private sealed class ConditionWait(Func<bool> condition, bool waitsWhile) : CustomWait
    {
        public override bool KeepWaiting => condition() == waitsWhile;
    }
}

/// <summary>A length of time. It holds no state, so one instance can serve any number of routines.</summary>
public sealed record TimedWait(float Seconds, bool IsRealTime);
