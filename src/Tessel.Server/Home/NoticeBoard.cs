/*
 * Lists the banners and announcements of the home screen. The texts and links are fixed in the
 * code, while each picture's version is read from the content pack given to the constructor. The
 * properties build their entries anew at each read, through the Banner and Announcement helpers,
 * which both turn a short picture name into a pack path with PathOf. Headlines come from
 * NewsArticles and need no pack, so they are static.
 */
using Tessel.Content;

namespace Tessel.Server;

/// <summary>
/// What the academy has on display, the same for every player. The pictures are those of the content pack.
/// </summary>
internal sealed class NoticeBoard(ContentPack content)
{
    private static readonly DateTime Opening = new(2026, 4, 1, 0, 0, 0, DateTimeKind.Utc);

    public static News[] News => NewsArticles.Headlines;

    /// <summary>The festival's banner, which opens the festival's own page on the Live tab.</summary>
    public Banner PickUp =>
        Banner("banner/festival", $"goto:live:{(int)LiveState.EventTop}:{LiveEventBook.EventId}");

    public Banner[] Carousel =>
    [
        Banner("banner/gacha_s", "goto:gacha"),
        Banner("banner/story_s", "goto:story"),
        Banner("banner/lesson_s", "goto:card"),
        Banner("banner/welcome_s", "news:1"),
        Banner("banner/sugoroku_s", "goto:sugoroku"),
        Banner("banner/whole_s", "goto:whole"),
    ];

    public Banner[] Others => [Banner("home/photo", "photoTop:1:1:1")];

    /// <summary>
    /// Numbers run from 1 and differ between entries. An entry without a button gets a null one,
    /// and the type stays None unless given, as it is for the third.
    /// </summary>
    public Announcement[] Announcements =>
    [
        Announcement(1, "banner/welcome", "ようこそ、夜の音楽学院へ！\nホームのふたりをタップすると、お話ができます。"),
        Announcement(
            2,
            "banner/story",
            "メインストーリー第1章。\n星あかりの下で、新しい毎日がはじまります。",
            new() { Text = "ストーリーへ", Action = "goto:story" }),
        Announcement(
            3,
            "banner/lesson",
            "今夜も練習日和！\nレッスンとバトルで、デイリーチャレンジを達成しよう。",
            new() { Text = "ライブへ", Action = "goto:live" },
            AnnouncementType.Daily),
    ];

    /// <summary>
    /// The result is both the asset name sent to the client and the key of its version, so
    /// "banner/story" becomes "web/img/banner/story.png" in both places.
    /// </summary>
    private static string PathOf(string picture) => $"web/img/{picture}.png";

    /// <summary>
    /// The indexer throws for a path the pack doesn't list, so a picture must be in the pack before
    /// it is named here; otherwise the whole home answer fails.
    /// </summary>
    private Banner Banner(string picture, string link) =>
        new() { AssetName = PathOf(picture), Version = content.FileVersions[PathOf(picture)], Action = link };

    private Announcement Announcement(
        int number,
        string picture,
        string text,
        ActionButton? button = null,
        AnnouncementType type = AnnouncementType.None) => new()
        {
            Type = type,
            No = number,
            ImagePath = PathOf(picture),
            Version = content.FileVersions[PathOf(picture)],
            Text = text,
            ActionButton = button,
        };
}
