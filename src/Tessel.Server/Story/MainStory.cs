using Tessel.Content;

namespace Tessel.Server;

/// <summary>
/// The chapters of the main story. Each opens, with all its episodes, once those before it have been read.
/// </summary>
internal static class MainStory
{
    public const int FirstChapter = 1;

    private static readonly string[] ChapterNames = ["第1章　夜の学院へようこそ", "第2章　星あかりの音楽祭"];

    public static IEnumerable<EpisodeEntry> Episodes =>
        GameCatalog.Default.Episodes.Where(episode => episode.Kind == EpisodeKind.Main);

    public static EpisodeStatus StatusOf(Player player, EpisodeEntry episode) =>
        player.ReadEpisodes.Contains(episode.Id) ? EpisodeStatus.Read
        : IsOpen(player, episode.Owner) ? EpisodeStatus.Unread
        : EpisodeStatus.Locking;

    public static int UnreadCount(Player player) =>
        Episodes.Count(episode => StatusOf(player, episode) == EpisodeStatus.Unread);

    public static MasterDataSet ToMaster(Call call) => new()
    {
        MainChapters =
        [
            .. Episodes.GroupBy(episode => episode.Owner).Select(chapter => new MainStoryChapter
            {
                Id = chapter.Key,
                PartId = 1,
                Name = ChapterNames.ElementAtOrDefault(chapter.Key - FirstChapter) ?? $"第{chapter.Key}章",
                Status = IsOpen(call.Player, chapter.Key) ? OpenStatus.Open : OpenStatus.Lock,
                OpenCondition = ConditionOf(chapter.Key),
                Episodes = [.. chapter.Select(episode => ToRecord(call, episode))],
            }),
        ],
    };

    private static bool IsOpen(Player player, int chapter) =>
        Episodes.All(episode => episode.Owner >= chapter || player.ReadEpisodes.Contains(episode.Id));

    private static OpenConditionData? ConditionOf(int chapter) => chapter == FirstChapter
        ? null
        : new() { Type = OpenConditionType.MainStoryRead, Text = $"第{chapter - 1}章をすべて読む" };

    private static StoryEpisode ToRecord(Call call, EpisodeEntry episode)
    {
        var versions = call.Content.FileVersions;
        var hasMovie = episode.Movie != "";

        // The first chapter is read in the tutorial, which is not to stop for a question before every episode.
        var voices = episode.Owner == FirstChapter ? StorySettingFlag.None : StorySettingFlag.NeedVoicePlay;
        return new StoryEpisode
        {
            Id = episode.Id,
            EpisodeNo = episode.Number,
            EpisodeNoStr = $"第{episode.Number}話",
            Title = episode.Title,
            Name = episode.Title,
            ScenarioCommon = episode.ScriptFile,
            ScenarioText = episode.TextFile,
            Version = 1 + (versions[ContentPack.StoryPath(episode.ScriptFile)] / 2
                ^ versions[ContentPack.StoryPath(episode.TextFile)] / 2),
            Status = StatusOf(call.Player, episode),
            OpenCondition = ConditionOf(episode.Owner),
            Setting = (int)(voices | StorySettingFlag.CanPlayMvAnytime),
            Music = hasMovie ? new Music { Id = episode.Id, Name = episode.Title } : null,
            MvAssetName = episode.Movie,
            MvAssetVersion = hasMovie ? versions[ContentPack.VideoPath(episode.Movie)] : 0,
            MvBrowseStatus = call.Player.WatchedEpisodes.Contains(episode.Id),
        };
    }
}
