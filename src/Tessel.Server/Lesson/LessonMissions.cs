namespace Tessel.Server;

/// <summary>How far one play has brought each of a lesson's missions, told apart by what they ask.</summary>
internal static class LessonMissions
{
    public enum Kind
    {
        Clears,
        Gems,
        Fevers,
        Talks,
        GuestFull,
    }

    public static Kind KindOf(string description) => description switch
    {
        _ when description.Contains("ペアトーク") => Kind.Talks,
        _ when description.Contains("フィーバー") => Kind.Fevers,
        _ when description.Contains("ジェム") => Kind.Gems,
        _ when description.Contains("感度") => Kind.GuestFull,
        _ => Kind.Clears,
    };

    /// <param name="clears">The clears of the lesson that count, this play's included where it has ended.</param>
    public static int ProgressOf(LessonMission mission, LessonPlay play, int clears) =>
        KindOf(mission.Description) switch
        {
            Kind.Gems => play.GemCount,
            Kind.Fevers => play.Fevers,
            Kind.Talks => play.Talks,
            Kind.GuestFull => play.GuestSensitivity >= LessonRules.MaxGuestSensitivity ? 1 : 0,
            _ => clears,
        };

    /// <summary>The lesson as the player sees it now.</summary>
    public static Lesson? RecordOf(Call call, int lessonId) => LessonBook.Of(call)
        .SelectMany(group => group.Lessons ?? []).FirstOrDefault(lesson => lesson.Id == lessonId);

    public static LessonEntry? EntryOf(int lessonId) =>
        LessonBook.GroupOf(lessonId)?.Lessons.FirstOrDefault(lesson => lesson.Id == lessonId);

    /// <summary>The missions of the player's level, with this play's progress where it is ahead.</summary>
    public static LessonMission[] Of(Call call, LessonPlay play)
    {
        if (RecordOf(call, play.LessonId) is not { } lesson)
        {
            return [];
        }

        var clears = call.Player.Lessons.GetValueOrDefault(play.LessonId)?.Clears ?? 0;
        var set = lesson.MissionSets.First(held => held.Level == lesson.MissionLevel);
        return
        [
            .. (set.Missions ?? []).Select(mission => mission.Status == MissionStatus.Cleared
                ? mission
                : With(mission, Math.Max(mission.Progress, ProgressOf(mission, play, clears)))),
        ];
    }

    private static LessonMission With(LessonMission mission, int progress) => new()
    {
        Index = mission.Index,
        Description = mission.Description,
        Goal = mission.Goal,
        Progress = Math.Min(progress, mission.Goal),
        Status = progress >= mission.Goal ? MissionStatus.Cleared : MissionStatus.NotClear,
        Rewards = mission.Rewards,
    };
}
