namespace Tessel.Runtime.Animation;

/// <summary>The state that a controller is in. The normalised time counts passes, and goes on beyond 1.</summary>
public readonly record struct MotionState(string Name, float Length, float NormalizedTime, bool Loops)
{
    private const string LayerPrefix = "Base Layer.";

    /// <summary>The hash of the full name, which is "Base Layer." followed by the name.</summary>
    public int FullHash => Mix(HashOf(LayerPrefix), Name);

    /// <summary>A hash of a short or full state name that is the same in every run.</summary>
    public static int HashOf(string name) => Mix(unchecked((int)2166136261), name);

    /// <summary>Whether this is the state of that short or full name.</summary>
    public bool Is(string name) => Matches(Name, name);

    internal static bool Matches(string own, string asked) =>
        own == asked
        || (asked.StartsWith(LayerPrefix, StringComparison.Ordinal)
            && asked.AsSpan(LayerPrefix.Length).SequenceEqual(own));

    private static int Mix(int hash, string text)
    {
        foreach (var letter in text)
        {
            hash = unchecked((hash ^ letter) * 16777619);
        }

        return hash;
    }
}
