/*
 * Keeps the keys of one member as parallel arrays in order of time, and samples them. Puppet
 * passes over a track without HasKeys, then calls Sample and, for an asset member, AssetAt, which
 * takes the sampled X as an index.
 */
namespace Tessel.Runtime.Animation;

/// <summary>The keys of one member of one node, which is found by its path below the animated node.</summary>
public sealed class MotionTrack
{
    [Authored] private string path = "";
    [Authored] private string member = "";
    [Authored] private float[] times = [];
    [Authored] private Vector4[] values = [];
    [Authored] private Easing[] easings = [];
    [Authored] private Asset?[] assets = [];

    public MotionTrack()
    {
    }

    internal MotionTrack(string path, string member, Keyframe[] keys, Asset?[] assets)
    {
        this.path = path;
        this.member = member;
        this.assets = assets;
        Keyframe[] ordered = [.. keys.OrderBy(key => key.Time)];
        times = [.. ordered.Select(key => key.Time)];
        values = [.. ordered.Select(key => key.Value)];
        // An empty array stands for linear throughout; Sample uses t unchanged where it finds no
        // easing.
        easings = keys.All(key => key.Easing == Easing.Linear) ? [] : [.. ordered.Select(key => key.Easing)];
    }

    public string Path => path;

    public string Member => member;

    internal bool HasKeys => times.Length > 0 && values.Length == times.Length;

    /// <summary>
    /// An index outside the array gives null.
    /// </summary>
    internal Asset? AssetAt(Vector4 value) => assets.ElementAtOrDefault((int)value.X);

    internal Vector4 Sample(float time, bool stepped)
    {
        // Finds the first key later than the time: with keys at 0, 0.3 and 1, a time of 0.5 gives
        // 2. The divisor below is therefore above zero.
        var next = 0;
        for (var high = times.Length; next < high;)
        {
            var middle = (next + high) / 2;
            (next, high) = times[middle] <= time ? (middle + 1, high) : (next, middle);
        }

        if (next == 0 || next == times.Length || stepped)
        {
            return values[Math.Max(0, next - 1)];
        }

        var t = (time - times[next - 1]) / (times[next] - times[next - 1]);
        return values[next - 1] + (values[next] - values[next - 1]) * (next < easings.Length ? easings[next].At(t) : t);
    }
}
