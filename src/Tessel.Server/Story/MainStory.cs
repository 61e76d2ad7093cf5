namespace Tessel.Server;

/// <summary>
/// The chapters of the main story. Each opens, with all its episodes, once those before it have been read.
/// </summary>
internal static class MainStory
{
    public const int FirstChapter = 1;

    /// <summary>Chapters of the same part share the badge on their banner.</summary>
    private const int ChaptersPerPart = 2;

    private static readonly string[] ChapterNames =
        ["第1章　夜の学院へようこそ", "第2章　星あかりの音楽祭", "第3章　天文台の約束", "第4章　冬星のアンサンブル"];

    public static IEnumerable<EpisodeEntry> Episodes => StoryBook.Of(EpisodeKind.Main);

    public static EpisodeStatus StatusOf(Player player, EpisodeEntry episode) => StoryBook.StatusOf(player, episode);

    public static int UnreadCount(Player player) => StoryBook.UnreadCount(player, EpisodeKind.Main);

    public static MasterDataSet ToMaster(Call call) => new()
    {
        MainChapters =
        [
            .. Episodes.GroupBy(episode => episode.Owner).Select(chapter => new MainStoryChapter
            {
                Id = chapter.Key,
                PartId = PartOf(chapter.Key),
                Name = NameOf(chapter.Key),
                Status = IsOpen(call.Player, chapter.Key) ? OpenStatus.Open : OpenStatus.Lock,
                OpenCondition = ConditionOf(call.Player, chapter.Key),
                Episodes = [.. chapter.Select(episode => StoryBook.ToRecord(call, episode))],
            }),
        ],
    };

    public static string NameOf(int chapter) =>
        ChapterNames.ElementAtOrDefault(chapter - FirstChapter) ?? $"第{chapter}章";

    /// <summary>What tells the player of a chapter that has just opened.</summary>
    public static DialogData OpenedDialog(int chapter) => new()
    {
        Type = DialogType.Opened,
        Title = "ストーリー開放",
        Texts = [$"メインストーリー「{NameOf(chapter)}」"],
    };

    public static int PartOf(int chapter) => (chapter - FirstChapter) / ChaptersPerPart + 1;

    public static OpenConditionData? ConditionOf(Player player, int chapter) => IsOpen(player, chapter)
        ? null
        : new() { Type = OpenConditionType.MainStoryRead, Text = $"第{chapter - 1}章をすべて読むと開放" };

    /// <summary>
    /// The newest open chapter that the player has not been told of yet, which is told now; 0 for none. The first
    /// chapter opens with the tutorial, which says so itself.
    /// </summary>
    public static int Announce(Player player)
    {
        var chapter = Episodes.Select(episode => episode.Owner).Distinct()
            .Where(each => each > FirstChapter && IsOpen(player, each)).DefaultIfEmpty().Max();
        return chapter > 0 && player.AnnouncedChapters.Add(chapter) ? chapter : 0;
    }

    private static bool IsOpen(Player player, int chapter) =>
        Episodes.All(episode => episode.Owner >= chapter || player.ReadEpisodes.Contains(episode.Id));
}
