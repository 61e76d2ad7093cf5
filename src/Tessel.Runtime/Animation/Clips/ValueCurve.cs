namespace Tessel.Runtime.Animation;

/// <summary>
/// A value over time. It passes through each key with a flat tangent, and holds before and after them.
/// </summary>
public sealed class ValueCurve
{
    [Authored] private List<Vector2> keys = [];

    /// <summary>Each as its time and value, in the order of time.</summary>
    public IReadOnlyList<Vector2> Keys => keys;

    public void AddKey(float time, float value) => keys.Insert(CountUpTo(time), new Vector2(time, value));

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }

        var passed = CountUpTo(time);
        var (from, to) = (keys[Math.Max(passed - 1, 0)], keys[Math.Min(passed, keys.Count - 1)]);
        var t = Maths.InverseLerp(from.X, to.X, time);
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t));
    }

    private int CountUpTo(float time)
    {
        var (low, high) = (0, keys.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].X <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
