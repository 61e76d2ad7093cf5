namespace Tessel.Server;

/// <summary>
/// The seeded generator behind draws. The same seed gives the same cards, so a replayed game draws alike; it is a
/// splitmix sequence, small enough to be checked by hand and independent of the runtime's own generators.
/// </summary>
internal struct DrawDice(ulong seed)
{
    private ulong state = seed;

    public static DrawDice For(int drawNumber, int gachaId) =>
        new(((ulong)(uint)drawNumber << 32) ^ (uint)gachaId ^ 0x5deece66dUL);

    /// <summary>From 0 up to 1.</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>From 0 up to but without <paramref name="count"/>.</summary>
    public int NextIndex(int count) => (int)(NextDouble() * count);

    private ulong Next()
    {
        var z = state += 0x9e3779b97f4a7c15UL;
        z = (z ^ (z >> 30)) * 0xbf58476d1ce4e5b9UL;
        z = (z ^ (z >> 27)) * 0x94d049bb133111ebUL;
        return z ^ (z >> 31);
    }
}
