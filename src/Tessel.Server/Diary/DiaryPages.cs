using Tessel.Net;

namespace Tessel.Server;

/// <summary>How an entry reads and looks on its page, and how long it can be read.</summary>
internal static class DiaryPages
{
    private static readonly TimeSpan Japan = TimeSpan.FromHours(9);

    /// <summary>Until the end of the month after the one in which it was written, in Japan.</summary>
    public static bool IsReadable(DiaryEntry entry, DateTime now)
    {
        var written = entry.CreatedAt + Japan;
        var firstOfMonth = new DateTime(written.Year, written.Month, 1, 0, 0, 0, DateTimeKind.Utc);
        return now + Japan < firstOfMonth.AddMonths(2);
    }

    public static Diary ToRecord(DiaryEntry entry)
    {
        var action = DiaryBook.ActionOf(entry.CharaId, entry.ActionId) ?? DiaryBook.Actions[0];
        var course = DiaryBook.CourseOf(entry.CourseId) ?? DiaryBook.Courses[^1];
        var partner = DiaryBook.GivenNameOf(entry.PartnerId);
        var body = string.Format(action.Bodies[entry.Variant % action.Bodies.Length], partner);
        var woke = entry.CreatedAt + Japan;
        var slept = woke.AddSeconds(-course.SleepSeconds);
        return new Diary
        {
            DiaryNo = entry.No,
            CharaId = entry.CharaId,
            PhotoBackground = action.Photo,
            PhotoCharas =
            [
                Pose(entry.CharaId, action.Poses.Sleeper, entry.No, effect: action.IsRare ? 2 : 0),
                Pose(entry.PartnerId, action.Poses.Partner, entry.No + 1, effect: 0),
            ],
            PhotoCharaDistance = 300,
            ShortBody = action.IsRare ? string.Format(action.Title, partner) : action.Title,
            Body = body,
            Comment = action.Comment,
            Period = $"{slept:HH:mm}〜{woke:HH:mm}",
            Bookmark = entry.Bookmark,
            Type = action.Group,
            AssetId = action.IsRare ? 1 : 0,
            CreatedAt = entry.CreatedAt,
        };
    }

    /// <summary>A pose caught at a moment that differs from page to page, so that no two photos are quite alike.</summary>
    private static DiaryPhotoChara Pose(int charaId, string animation, int seed, int effect) => new()
    {
        CharaId = charaId,
        ModelName = DiaryBook.ModelOf(charaId),
        AnimationName = animation,
        NormalizedTime = seed * 37 % 100 / 100f,
        EffectId = effect,
    };
}
