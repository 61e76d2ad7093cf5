using Tessel.Content;

namespace Tessel.Server;

/// <summary>
/// Every episode of every kind of story, as one player sees it: whether it is open and read, and what opens it.
/// </summary>
internal static class StoryBook
{
    /// <summary>The item that opens a locked event episode.</summary>
    public const int StoryKeyId = 14;

    /// <summary>The item that opens a locked lesson episode or talk.</summary>
    public const int NoctaKeyId = 26;

    public static EpisodeKind KindOf(StoryType type) => type switch
    {
        StoryType.Main => EpisodeKind.Main,
        StoryType.Chara => EpisodeKind.Character,
        StoryType.Card => EpisodeKind.Card,
        StoryType.Lesson => EpisodeKind.Lesson,
        StoryType.Event => EpisodeKind.Event,
        StoryType.Special => EpisodeKind.Special,
        _ => EpisodeKind.Tutorial,
    };

    public static IEnumerable<EpisodeEntry> Of(EpisodeKind kind) =>
        GameCatalog.Default.Episodes.Where(episode => episode.Kind == kind);

    public static EpisodeEntry? Find(StoryType type, int id) =>
        Of(KindOf(type)).FirstOrDefault(episode => episode.Id == id);

    public static EpisodeStatus StatusOf(Player player, EpisodeEntry episode) =>
        player.ReadEpisodes.Contains(episode.Id) ? EpisodeStatus.Read
        : LockOf(player, episode) is null ? EpisodeStatus.Unread
        : EpisodeStatus.Locking;

    public static int UnreadCount(Player player, EpisodeKind kind) =>
        Of(kind).Count(episode => StatusOf(player, episode) == EpisodeStatus.Unread);

    /// <summary>
    /// What still keeps an episode shut, or null. The first episode of a character or lesson story is always open;
    /// later ones wait for the one before or for a key, and a card's story for the card.
    /// </summary>
    public static OpenConditionData? LockOf(Player player, EpisodeEntry episode)
    {
        if (player.OpenedEpisodes.Contains(episode.Id))
        {
            return null;
        }

        return episode.Kind switch
        {
            EpisodeKind.Main => MainStory.ConditionOf(player, episode.Owner),
            EpisodeKind.Event => EventStories.ConditionOf(player, episode),
            EpisodeKind.Lesson when episode.Number > 1 =>
                new() { Type = OpenConditionType.NoctaKey, Text = "ノクタしおりで開放できます", Goal = 1 },
            EpisodeKind.Character when episode.Number > 1 && !player.ReadEpisodes.Contains(episode.Id - 1) =>
                new() { Type = OpenConditionType.CharaStoryRead, Text = $"第{episode.Number - 1}話を読むと開放" },
            EpisodeKind.Card when player.Cards.TrueForAll(card => card.CardId != episode.Owner) =>
                new() { Type = OpenConditionType.CardLevel, Text = "このカードを手に入れると開放" },
            _ => null,
        };
    }

    /// <summary>The key that opens an episode instead of its condition, if one does.</summary>
    public static int KeyOf(OpenConditionData? condition) => condition?.Type switch
    {
        OpenConditionType.EventStoryOpenItem => StoryKeyId,
        OpenConditionType.NoctaKey => NoctaKeyId,
        _ => 0,
    };

    public static StoryEpisode ToRecord(Call call, EpisodeEntry episode)
    {
        var versions = call.Content.FileVersions;
        var hasMovie = episode.Movie != "";
        var status = StatusOf(call.Player, episode);

        // The first chapter is read in the tutorial, which is not to stop for a question before every episode.
        var isTutorial = episode.Kind == EpisodeKind.Main && episode.Owner == MainStory.FirstChapter;
        var voices = isTutorial ? StorySettingFlag.None : StorySettingFlag.NeedVoicePlay;
        return new StoryEpisode
        {
            Id = episode.Id,
            EpisodeNo = episode.Number,
            EpisodeNoStr = episode.Kind == EpisodeKind.Special ? "" : $"第{episode.Number}話",
            Title = episode.Heading,
            Name = episode.Title,
            ScenarioCommon = episode.ScriptFile,
            ScenarioText = episode.TextFile,
            Version = 1 + (versions[ContentPack.StoryPath(episode.ScriptFile)] / 2
                ^ versions[ContentPack.StoryPath(episode.TextFile)] / 2),
            Status = status,
            OpenCondition = status == EpisodeStatus.Locking ? LockOf(call.Player, episode) : null,
            Setting = (int)(voices | StorySettingFlag.CanPlayMvAnytime),
            Music = hasMovie ? new Music { Id = episode.Id, Name = episode.Title } : null,
            MvAssetName = episode.Movie,
            MvAssetVersion = hasMovie ? versions[ContentPack.VideoPath(episode.Movie)] : 0,
            MvBrowseStatus = call.Player.WatchedEpisodes.Contains(episode.Id),
            ContinuousPlayIds = episode.Chain,
        };
    }

    /// <summary>The unread counts of every kind, for a login, or as differences to an earlier count.</summary>
    public static BadgeDataSet Counts(Player player, BadgeDataSet? before = null) => new()
    {
        MainStoryCount = UnreadCount(player, EpisodeKind.Main) - (before?.MainStoryCount ?? 0),
        CharaStoryCount = UnreadCount(player, EpisodeKind.Character) - (before?.CharaStoryCount ?? 0),
        CardStoryCount = UnreadCount(player, EpisodeKind.Card) - (before?.CardStoryCount ?? 0),
        LessonStoryCount = UnreadCount(player, EpisodeKind.Lesson) - (before?.LessonStoryCount ?? 0),
        EventStoryCount = UnreadCount(player, EpisodeKind.Event) - (before?.EventStoryCount ?? 0),
        SpecialStoryCount = UnreadCount(player, EpisodeKind.Special) - (before?.SpecialStoryCount ?? 0),
    };
}
