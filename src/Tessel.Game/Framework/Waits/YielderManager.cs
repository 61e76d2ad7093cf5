namespace Tessel.Framework;

/// <summary>Shared timed waits for the common durations, so that waiting allocates nothing.</summary>
public static class YielderManager
{
    private static readonly UIntKeyDictionary<TimedWait> timeInterval = Share(
        0.05f, 0.1f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1.2f, 1.3f, 1.4f,
        1.5f, 1.6f, 1.75f, 1.8f, 2f, 2.2f, 2.4f, 2.6f, 2.8f, 3f, 3.2f, 3.4f, 3.6f, 3.8f, 4f);

    /// <summary>A wait of that much scaled time, or null (one frame) for no time at all.</summary>
    public static TimedWait? Get(float seconds) =>
        seconds <= 0 ? null : timeInterval[Milliseconds(seconds)] ?? Wait.Seconds(seconds);

    private static uint Milliseconds(float seconds) => (uint)MathF.Floor(seconds * 1000f);

    private static UIntKeyDictionary<TimedWait> Share(params float[] durations)
    {
        var waits = new UIntKeyDictionary<TimedWait>(durations.Length);
        foreach (var seconds in durations)
        {
            waits.Add(Milliseconds(seconds), Wait.Seconds(seconds));
        }

        return waits;
    }
}
