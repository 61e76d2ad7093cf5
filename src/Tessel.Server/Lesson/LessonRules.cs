namespace Tessel.Server;

/// <summary>
/// How a turn of a lesson goes. Each rule is a small function of the picks and of a seeded dice, so that the same
/// play gives the same turns every time.
/// </summary>
internal static class LessonRules
{
    public const int MaxSensitivity = 100;
    public const int MaxGuestSensitivity = 300;

    /// <summary>Draws <paramref name="count"/> different entries of the pool, in the order drawn.</summary>
    public static int[] Draw(ref DrawDice dice, IReadOnlyList<int> pool, int count)
    {
        var left = pool.ToList();
        var drawn = new List<int>(count);
        while (drawn.Count < count && left.Count > 0)
        {
            var at = dice.NextIndex(left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }

        return [.. drawn];
    }

    /// <summary>The heart counts twice as much as the buddy; a pair of one element earns one more.</summary>
    public static LessonTurnResultType ResultOf(ElementType stage, ElementType heart, ElementType buddy)
    {
        var score = (heart == stage ? 2 : 0) + (buddy == stage ? 1 : 0) + (heart == buddy ? 1 : 0);
        return score switch
        {
            >= 3 => LessonTurnResultType.Good,
            >= 1 => LessonTurnResultType.Normal,
            _ => LessonTurnResultType.Bad,
        };
    }

    /// <summary>
    /// The cheer that a good turn brings, by the name of its bundle: in a fever a rush of gems, which also drops them
    /// in the big way, else the pair's; other turns have none.
    /// </summary>
    public static LessonPlayAssets[] PlayAssetsOf(LessonTurnResultType result, bool fever) => result switch
    {
        LessonTurnResultType.Good when fever => [new() { OrderNo = 1, AssetName = "fever_rush", DropEffectType = 2 }],
        LessonTurnResultType.Good => [new() { OrderNo = 1, AssetName = "nice_pair" }],
        _ => [],
    };

    public static int SensitivityGain(LessonTurnResultType result, LessonCondition condition, bool fever) =>
        (result switch
        {
            LessonTurnResultType.Good => 15,
            LessonTurnResultType.Normal => 10,
            _ => 5,
        } + (condition == LessonCondition.Best ? 5 : 0)) * (fever ? 2 : 1);

    /// <summary>A guest's gauge is three times as long, and fills three times as fast.</summary>
    public static int Grow(int sensitivity, int gain, bool isGuest) =>
        Capped.Add(sensitivity, isGuest ? 3 * gain : gain, isGuest ? MaxGuestSensitivity : MaxSensitivity);

    public static int SleepGain(LessonTurnResultType result) => result switch
    {
        LessonTurnResultType.Good => 35,
        LessonTurnResultType.Normal => 25,
        _ => 15,
    };

    /// <summary>How many gems one pick drops.</summary>
    public static int GemCount(LessonTurnResultType result, LessonCondition condition, bool fever, bool isHeart) =>
        (result switch
        {
            LessonTurnResultType.Good => 3,
            LessonTurnResultType.Normal => 2,
            _ => 1,
        }) + (isHeart ? 1 : 0) + (int)condition - 1 + (fever ? 2 : 0);

    /// <summary>The item id of a gem of that element, its size drawn from a roll between 0 and 1.</summary>
    public static int GemOf(ElementType element, double roll)
    {
        var size = roll switch
        {
            < 0.60 => 0,
            < 0.85 => 1,
            < 0.97 => 2,
            _ => 3,
        };
        return ((int)element - 1) * 4 + size + 1;
    }

    /// <summary>The form that a card comes into the hand with.</summary>
    public static LessonCondition ConditionOf(double roll) => roll switch
    {
        < 0.10 => LessonCondition.Best,
        < 0.35 => LessonCondition.Good,
        _ => LessonCondition.Normal,
    };

    /// <summary>Whether a card's lesson skill fires this turn.</summary>
    public static bool SkillFires(double roll, LessonCondition condition) =>
        roll < condition switch
        {
            LessonCondition.Best => 0.6,
            LessonCondition.Good => 0.45,
            _ => 0.3,
        };

    /// <summary>The communication points that a pair talk gives each of the two.</summary>
    public static int TalkPoints(LessonTurnResultType result) => result == LessonTurnResultType.Good ? 30 : 20;

    /// <summary>The card experience that a play gives each card of its deck: more for picked cards.</summary>
    public static int CardExp(int picks, int sensitivity) => 20 + picks * 15 + sensitivity / 5;
}
