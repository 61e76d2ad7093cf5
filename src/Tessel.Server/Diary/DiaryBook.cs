using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server;

/// <summary>The diary's courses, the things that characters are seen doing in their sleep, and how a page reads.</summary>
internal static class DiaryBook
{
    public const int NormalCourseId = 4;
    public const int MaxBookmarkCount = 30;
    public const int MaxHistoryCount = 50;
    public const int RareGroup = 2;

    public static readonly DiaryCourseEntry[] Courses =
    [
        new(1, "ゆめみるコース", 15, 8 * 3600, [(13, 2), (12, 1)]),
        new(2, "ぐっすりコース", 10, 4 * 3600, [(13, 1), (7, 1)]),
        new(3, "すやすやコース", 5, 2 * 3600, [(2, 2), (6, 2)]),
        new(NormalCourseId, "おひるねコース", 0, 3600, [(1, 1), (5, 1), (9, 1)]),
    ];

    /// <summary>Actions of the first group anyone can be seen doing; each has two ways to be told.</summary>
    public static readonly DiaryActionEntry[] Actions =
    [
        new(1, 1, "星を数えながら眠った", "photo_01", ("wave", "sing"),
        [
            "ひつじのかわりに星を数えていたら、{0}がとなりで数えまちがえて、ふたりで笑ってしまった。",
            "流れ星をひとつ数えるたびに、願いごとをひとつ。百個目で夢の中へ落ちていった。",
        ], "星って、数えるほど増える気がするんだよね。"),
        new(2, 1, "夢の中で合奏した", "photo_02", ("sing", "cheer"),
        [
            "夢の中の大ホールで、{0}と二重奏。拍手がなかなか鳴りやまなかった。",
            "知らない曲なのに、{0}とは最初から息がぴったりだった。起きたら楽譜に書いておこう。",
        ], "夢の続き、今夜も聴けるかな？"),
        new(3, 1, "ねごとを言っていた", "photo_03", ("surprise", "sleep"),
        [
            "「あと五分……」と三回言ったらしい。{0}がこっそり教えてくれた。",
            "ねごとで{0}の名前を呼んでいたらしい。何の夢だったかは、ひみつ。",
        ], "ねごと、聞かなかったことにして！"),
        new(4, 1, "夜食の夢を見た", "photo_04", ("joy", "wave"),
        [
            "食堂の特製プリンが山盛りの夢。{0}と半分こしたら、ちょうどいい大きさになった。",
            "夢の中の屋台で、{0}と星形のクッキーを焼いた。甘い匂いで目が覚めた。",
        ], "夢でもおなかは空くんだね。"),
    ];

    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>The characters who may sleep: the students.</summary>
    public static IEnumerable<CharacterEntry> Sleepers => Catalog.Characters.Where(who => !who.IsTeacher);

    public static DiaryCourseEntry? CourseOf(int id) => Courses.FirstOrDefault(course => course.Id == id);

    /// <summary>Each character has a rare action of its own, shared with the next student in the roll.</summary>
    public static DiaryActionEntry RareActionOf(int charaId) => new(
        100 + charaId, RareGroup, "{0}とのひみつのお茶会", "photo_01", ("cheer", "joy"),
        ["真夜中の天文台で、{0}とふたりだけのお茶会。月の光でお茶がきらきらしていた。"],
        "今夜のこと、みんなにはないしょだよ。")
    { PartnerIds = [PartnerOf(charaId)] };

    public static IEnumerable<DiaryActionEntry> ActionsOf(int charaId, int group) =>
        group == RareGroup ? [RareActionOf(charaId)] : Actions;

    public static DiaryActionEntry? ActionOf(int charaId, int actionId) =>
        ActionsOf(charaId, 1).Concat(ActionsOf(charaId, RareGroup)).FirstOrDefault(action => action.Id == actionId);

    public static int PartnerOf(int charaId)
    {
        var students = Sleepers.Select(who => who.Id).ToArray();
        var at = Array.IndexOf(students, charaId);
        return students[(at + 1) % students.Length];
    }

    /// <summary>
    /// What a sleep leads to, by the number of entries written before it: every fifth page, and every page of the
    /// richest course, is the character's rare one; the others go round the common actions.
    /// </summary>
    public static (DiaryActionEntry Action, int Variant) PageFor(int charaId, int courseId, int written)
    {
        if (courseId == 1 || written % 5 == 4)
        {
            return (RareActionOf(charaId), 0);
        }

        var action = Actions[(written + charaId) % Actions.Length];
        return (action, written / Actions.Length % action.Bodies.Length);
    }

    public static string NameOf(int charaId) => Catalog.Characters.FirstOrDefault(who => who.Id == charaId)?.Name ?? "";

    public static string GivenNameOf(int charaId) =>
        Catalog.Characters.FirstOrDefault(who => who.Id == charaId)?.GivenName ?? "";

    public static string ModelOf(int charaId) =>
        Catalog.Characters.FirstOrDefault(who => who.Id == charaId) is { } who ? $"sd_{who.DefaultCardId}" : "";

    public static DiaryConditionType ConditionOf(int charaId) => (DiaryConditionType)(charaId % 5);
}

internal sealed record DiaryCourseEntry(int Id, string Title, int NeedLp, int SleepSeconds, (int ItemId, int Amount)[] Rewards)
{
    public DiaryCourse ToRecord(int inUse) => new()
    {
        DiaryCourseId = Id,
        Title = Title,
        AssetName = $"noctadiary_course{Id:D2}",
        NeedLp = NeedLp,
        SleepTime = SleepSeconds,
        IsUsing = Id == inUse,
        Rewards = [.. Rewards.Select(reward => GachaLineup.Item(CommonItemType.Item, reward.ItemId, reward.Amount))],
    };
}

/// <param name="Poses">The states of the two characters in the photo: the sleeper's, then the partner's.</param>
internal sealed record DiaryActionEntry(
    int Id, int Group, string Title, string Photo, (string Sleeper, string Partner) Poses, string[] Bodies,
    string Comment)
{
    /// <summary>Characters named in a rare action's title.</summary>
    public int[] PartnerIds { get; init; } = [];

    public bool IsRare => Group == DiaryBook.RareGroup;
}
