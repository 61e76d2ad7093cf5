namespace Tessel.Server;

/// <summary>Levels that each take <paramref name="Step"/> more experience than the one before.</summary>
internal sealed record LevelCurve(int Step, int MaxLevel)
{
    public static readonly LevelCurve Rank = new(50, 200);
    public static readonly LevelCurve Story = new(100, 50);
    public static readonly LevelCurve Chara = new(40, 30);

    public static LevelCurve Card(CardRarity rarity, int limitBreaks) =>
        new(10 * (int)rarity, 10 + 10 * (int)rarity + limitBreaks * Constant.LIMIT_BREAK_LEVEL_UP);

    /// <summary>The total experience at which a level begins.</summary>
    public int ExpAt(int level) => Step * level * (level - 1) / 2;

    public ExpGauge Gauge(int exp)
    {
        var level = Enumerable.Range(1, MaxLevel).Last(candidate => ExpAt(candidate) <= exp);
        return new ExpGauge
        {
            Level = level,
            Exp = Math.Min(exp, ExpAt(MaxLevel)),
            Prev = ExpAt(level),
            Next = ExpAt(Math.Min(level + 1, MaxLevel)),
        };
    }
}
