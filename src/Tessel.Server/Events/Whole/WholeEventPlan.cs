namespace Tessel.Server;

/// <summary>
/// The academy's communal build: every player's figures from lessons and battles raise a statue of the academy's founder, a step for
/// each threshold that the count of all players passes. The count is taken on the hour, and the other players' share
/// grows with the server's clock at a steady pace.
/// </summary>
internal static class WholeEventPlan
{
    public const int Id = 901;
    public const int AssetId = 1;
    public const int StoryId = 1;
    public const int NewsId = 8;
    public const int MaxStep = 5;

    /// <summary>The figures that the other players bring in an hour.</summary>
    public const int OthersPerHour = 200;

    /// <summary>The figures that one lesson or one won battle brings.</summary>
    public const int FiguresPerPlay = 10;

    public static readonly DateTime StartAt = new(2026, 5, 30, 6, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime EndAt = new(2026, 6, 20, 6, 0, 0, DateTimeKind.Utc);

    /// <summary>The count that each step needs, from step 0. The last step, the finished statue, is never built
    /// over.</summary>
    public static readonly int[] Thresholds = [0, 4000, 8000, 12000, 16000];

    /// <summary>The builders, one for each place on the scaffold.</summary>
    public static readonly int[] CarpenterCardIds = [11020001, 11030002, 11040003];

    /// <summary>What each step hands out, from step 1.</summary>
    public static readonly Reward[] StepRewards =
    [
        Reward.Gold(50),
        Reward.Item(22, 3),
        Reward.Item(13, 5),
        Reward.Gold(300),
    ];

    public static CommonItem Figure => new()
    {
        Type = CommonItemType.Item,
        Id = 0,
        AssetId = AssetId,
        Name = "ミニ学院長",
    };

    /// <summary>The hour on which the count was last taken.</summary>
    public static DateTime UpdatedAt(DateTime now)
    {
        var at = now < StartAt ? StartAt : now > EndAt ? EndAt : now;
        return at.AddTicks(-(at.Ticks % TimeSpan.TicksPerHour));
    }

    public static int OthersCount(DateTime now) =>
        (int)Math.Max(0, (UpdatedAt(now) - StartAt).TotalHours * OthersPerHour);

    /// <summary>The step that a count has reached.</summary>
    public static int StepOf(int total) => Math.Max(0, Array.FindLastIndex(Thresholds, needed => total >= needed));

    /// <summary>What the next step still needs; nothing once the statue stands.</summary>
    public static int NextNeeded(int total) =>
        StepOf(total) + 1 < Thresholds.Length ? Thresholds[StepOf(total) + 1] - total : 0;
}
