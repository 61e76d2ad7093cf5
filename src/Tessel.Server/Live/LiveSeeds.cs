namespace Tessel.Server;

/// <summary>How far the sample account has come in the lessons.</summary>
internal static class LiveSeeds
{
    /// <summary>
    /// The first two lessons of the observatory played, the first with all its normal missions, so that the lists
    /// show every kind of row: cleared, half done, new and locked.
    /// </summary>
    public static void Apply(Player player)
    {
        var first = player.ProgressOf(10101);
        (first.Clears, first.Sensitivity) = (4, 300);
        foreach (var index in new[] { 1, 2, 3 })
        {
            first.Missions[LessonBook.MissionKey(1, index)] = 99;
        }

        first.Missions[LessonBook.MissionKey(2, 2)] = 41;
        var second = player.ProgressOf(10102);
        (second.Clears, second.Sensitivity) = (1, 140);
        second.Missions[LessonBook.MissionKey(1, 1)] = 1;
        second.Missions[LessonBook.MissionKey(1, 2)] = 12;
        player.ProgressOf(10201).Clears = 1;
    }
}
