namespace Tessel.OutGame;

/// <summary>
/// How the story point gauge runs: where it starts in the first level, the width of each level it passes, and where
/// it stops in the last.
/// </summary>
public sealed record StoryPointPlan(int StartExp, int EndExp, int GetTotalExp, int[] MaxExps, string[] NextStories)
{
    public static StoryPointPlan Of(LevelUpBonus bonus)
    {
        var table = bonus.NextExpTable is { Length: > 0 } next ? next : [bonus.CurrentExp];
        var widths = table.Select((end, i) => end - (i == 0 ? bonus.PrevExpTable : table[i - 1])).ToArray();
        var lastStart = table.Length >= 2 ? table[^2] : bonus.PrevExpTable;
        return new StoryPointPlan(
            bonus.PrevExp - bonus.PrevExpTable,
            bonus.CurrentExp - lastStart,
            bonus.CurrentExp - bonus.PrevExp,
            widths,
            bonus.DialogMsg ?? []);
    }

    /// <summary>The gauge at the end: inside the last level, or full once that level is done.</summary>
    public bool EndsFull => EndExp >= MaxExps[^1];
}
