/*
 * Holds the fixed table of lesson groups and turns it into the records that one player sees at the
 * time of the call. Of builds each group through ToRecord, which takes the closing time from
 * EndOf, then each lesson with its gate from StatusOf and its missions from SetOf. The results are
 * not kept: they are rebuilt from the player's progress on each call, so a record fetched before a
 * change does not show it.
 */
namespace Tessel.Server;

/// <summary>
/// Every lesson group of the Live tab with its lessons and their missions, and how they stand for one player.
/// </summary>
internal static partial class LessonBook
{
    /// <summary>The first level's set is the normal one; the second opens once the first is cleared.</summary>
    public const int MissionLevels = 2;

    /// <summary>
    /// The order of lessons within a group has meaning, as AfterPrevious looks at the entry just
    /// before. Lesson ids must differ across all groups, because GroupOf stops at the first match
    /// and the players' progress is stored by that id.
    /// </summary>
    public static readonly LessonGroupEntry[] Groups =
    [
        new(101, "星降る天文台", LessonGroupCategory.Main, "observatory", LessonPeriod.Always,
        [
            new(10101, "はじまりの発声", 1, 10),
            new(10102, "星座のハーモニー", 2, 10, LessonGate.AfterPrevious),
            new(10103, "一番星のリズム", 3, 12, LessonGate.AfterPrevious),
            new(10104, "流れ星のアドリブ", 4, 12, LessonGate.AfterPrevious),
            new(10105, "満天のフィナーレ", 5, 15, LessonGate.AfterPrevious),
        ]),
        new(102, "月影の中庭", LessonGroupCategory.Main, "courtyard", LessonPeriod.Always,
        [
            new(10201, "噴水のステップ", 6, 10),
            new(10202, "月明かりのデュエット", 7, 10),
            new(10203, "夜風のコーラス", 8, 12, LessonGate.AfterPrevious),
            new(10204, "花壇のセレナーデ", 9, 12, LessonGate.AfterPrevious),
        ]),
        new(103, "夜想曲の音楽室", LessonGroupCategory.Main, "music", LessonPeriod.Always,
        [
            new(10301, "ピアノの小品", 10, 10),
            new(10302, "弦のアンサンブル", 11, 12),
            new(10303, "管のファンファーレ", 12, 12, LessonGate.AfterPrevious),
        ]),
        new(104, "ドームの図書館", LessonGroupCategory.Main, "library", LessonPeriod.Always,
        [
            new(10401, "楽譜の読み合わせ", 13, 10),
            new(10402, "静寂のハミング", 14, 12),
            new(10403, "古い楽譜の謎", 15, 12, LessonGate.AfterPrevious),
        ]),
        new(105, "真夜中の大講堂", LessonGroupCategory.Main, "hall", LessonPeriod.Always,
        [
            new(10501, "リハーサル", 16, 12),
            new(10502, "本番前の円陣", 1, 15, LessonGate.AfterPrevious),
            new(10503, "新しい星座", 2, 15, LessonGate.Later),
        ]),
        new(201, "今夜のおさらい", LessonGroupCategory.Daily, "classroom", LessonPeriod.Today,
        [
            new(20101, "ジェム集めの特訓", 3, 8),
            new(20102, "感度アップ講座", 4, 8),
        ]),
        new(301, "星あかりの音楽祭", LessonGroupCategory.Event, "rooftop", LessonPeriod.ThisMonth,
        [
            new(30101, "前夜祭の練習", 5, 10),
            new(30102, "屋台通りの歌声", 6, 12),
            new(30103, "音楽祭の本番", 7, 15, LessonGate.Later),
        ],
        EventId: 1),
    ];

    /// <summary>
    /// Level 2, index 3 gives 203. An index must stay below 100, or it would run into the keys of
    /// the next level. Progress is stored under these numbers, so changing the formula would lose
    /// it.
    /// </summary>
    public static int MissionKey(int level, int index) => level * 100 + index;

    /// <summary>The event points that a play of an event's lesson brings; none outside events.</summary>
    public static int EventPointsOf(LessonGroupEntry group, LessonEntry lesson) =>
        group.EventId > 0 ? 100 + lesson.SubLp * 10 : 0;

    /// <summary>
    /// Looks only at the table, so it also finds groups that have ended; null means that no group
    /// has the lesson.
    /// </summary>
    public static LessonGroupEntry? GroupOf(int lessonId) =>
        Array.Find(Groups, group => Array.Exists(group.Lessons, lesson => lesson.Id == lessonId));

    /// <summary>The groups as the player sees them now, those that have ended left out.</summary>
    public static LessonGroup[] Of(Call call) =>
        [.. Groups.Select(group => ToRecord(call, group)).Where(group => group.EndAt is not { } end || end > call.Now)];

    /// <summary>
    /// Null means no end, and Of keeps such a group. For the month, 29 April moves to the 30th and
    /// ends on 1 May, while 30 April moves to 1 May and ends on 1 June.
    /// </summary>
    public static DateTime? EndOf(Call call, LessonPeriod period) => period switch
    {
        LessonPeriod.Today => call.StartOf(call.Today.AddDays(1)),
        LessonPeriod.ThisMonth => call.StartOf(FirstOfNextMonth(call.Today.AddDays(1))),
        _ => null,
    };

    /// <summary>
    /// The game day runs late into the night, so the last one of a month counts with the next month, not as its end.
    /// </summary>
    private static DateOnly FirstOfNextMonth(DateOnly day) => new DateOnly(day.Year, day.Month, 1).AddMonths(1);

    /// <summary>Whether a lesson can be played now; a shut one comes with what opens it.</summary>
    public static (OpenStatus Status, OpenConditionData? Condition, DateTime? StartAt) StatusOf(
        Call call,
        LessonGroupEntry group,
        LessonEntry lesson)
    {
        // The first lesson has index 0 and one from another group gets -1. Neither has a previous
        // lesson here, so the AfterPrevious gate leaves both open.
        var index = Array.IndexOf(group.Lessons, lesson);
        // Later is locked without a condition and gives a start time instead. AfterPrevious is
        // locked while the previous lesson has no progress or no clears: 10103 waits for one clear
        // of 10102, and the condition names that lesson.
        return lesson.Gate switch
        {
            LessonGate.Later => (OpenStatus.Lock, null, call.StartOf(call.Today.AddDays(2))),
            LessonGate.AfterPrevious when index > 0
                && call.Player.Lessons.GetValueOrDefault(group.Lessons[index - 1].Id) is not { Clears: > 0 } =>
                (OpenStatus.Lock, new OpenConditionData
                {
                    Type = OpenConditionType.LessonClear,
                    Text = $"「{group.Lessons[index - 1].Name}」をクリアで開放",
                    Goal = 1,
                }, null),
            _ => (OpenStatus.Open, null, null),
        };
    }

    /// <summary>
    /// The end time set here is what Of filters on afterwards; a group whose end is exactly now is
    /// already left out.
    /// </summary>
    private static LessonGroup ToRecord(Call call, LessonGroupEntry group) => new()
    {
        Id = group.Id,
        EventId = group.EventId,
        Name = group.Name,
        Category = group.Category,
        AssetName = group.Photo,
        EndAt = EndOf(call, group.Period),
        Lessons = [.. group.Lessons.Select(lesson => ToRecord(call, group, lesson))],
    };

    /// <summary>
    /// The guest shows the best sensitivity that the player has reached with it in this lesson, not
    /// that of a play in progress.
    /// </summary>
    private static Lesson ToRecord(Call call, LessonGroupEntry group, LessonEntry lesson)
    {
        var (status, condition, startAt) = StatusOf(call, group, lesson);
        // A lesson not yet played has no entry. The blank progress stands in for reading only and
        // is not added to the player, so looking at the list creates no entries.
        var progress = call.Player.Lessons.GetValueOrDefault(lesson.Id) ?? new LessonProgress();
        // Both levels are built even while the first is still open; MissionLevelOf then tells
        // which one counts. MissionCount adds one to each set for its complete mission, so two
        // sets of three give 8.
        LessonMissionSet[] sets = [.. Enumerable.Range(1, MissionLevels).Select(level => SetOf(lesson, level, progress))];
        return new Lesson
        {
            Id = lesson.Id,
            EventId = group.EventId,
            Name = lesson.Name,
            OriginalSubLp = lesson.SubLp,
            SubLp = lesson.SubLp,
            Guest = new LessonGuestCard
            {
                CardId = GameCatalog.Default.Character(lesson.GuestCharaId).DefaultCardId,
                ImageType = CardImageType.Normal,
                Sensitivity = progress.Sensitivity,
                GaugeCount = 3,
            },
            BonusCharaIds = [lesson.GuestCharaId],
            Status = status,
            MissionLevel = MissionLevelOf(sets),
            MissionSets = sets,
            MissionCount = sets.Sum(set => set.Missions!.Length + 1),
            OpenCondition = condition,
            StartAt = startAt,
            BasePoint = EventPointsOf(group, lesson),
        };
    }

    /// <summary>The first level whose missions are not all cleared, or the last.</summary>
    private static int MissionLevelOf(LessonMissionSet[] sets) =>
        sets.FirstOrDefault(set => set.CompleteMission.Status != MissionStatus.Cleared)?.Level ?? sets.Length;
}
