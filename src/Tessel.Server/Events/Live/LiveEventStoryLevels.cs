namespace Tessel.Server;

/// <summary>
/// The story levels of the live event: points won in its battles open its episodes at each threshold. A play's gain
/// is told as the levels that it runs through, each with the episode that its end opens.
/// </summary>
internal static class LiveEventStoryLevels
{
    private static readonly (int Points, int Episode)[] Levels = [(100, 3001), (250, 3002), (500, 3003)];

    public static LevelUpBonus Of(int before, int after)
    {
        var passed = Levels.Where(level => level.Points > before).ToList();
        var reach = passed.FindIndex(level => level.Points >= after);
        var through = reach < 0 ? passed : passed[..(reach + 1)];
        var start = Levels.Where(level => level.Points <= before).Select(level => level.Points).DefaultIfEmpty().Max();
        return new LevelUpBonus
        {
            PrevExp = before,
            CurrentExp = after,
            PrevExpTable = start,
            NextExpTable = [.. through.Select(level => level.Points)],
            DialogMsg = [.. through.Select(level => StoryBook.Find(StoryType.Event, level.Episode)?.Title ?? "")],
        };
    }
}
