namespace Tessel.Runtime;

#pragma warning disable RS0030 // This type owns game randomness.

/// <summary>Game randomness, which tests can seed. Never a source of keys, tokens or ids.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives min.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
