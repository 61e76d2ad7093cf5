namespace Tessel.Server;

/// <summary>The stories told beside the main one: of each character, of their cards, of their lessons, and specials.</summary>
internal static class SideStories
{
    /// <summary>One record a character; a card's story is listed under the card's character.</summary>
    public static CharaStory[] Of(Call call, EpisodeKind kind) =>
    [
        .. StoryBook.Of(kind).GroupBy(episode => CharacterOf(episode)).OrderBy(story => story.Key).Select(story =>
        {
            var episodes = story.Select(episode => StoryBook.ToRecord(call, episode)).ToArray();
            return new CharaStory
            {
                CharaId = story.Key,
                UnreadCount = episodes.Count(episode => episode.Status == EpisodeStatus.Unread),
                Episodes = episodes,
            };
        }),
    ];

    public static EventStory[] Specials(Call call) =>
    [
        .. StoryBook.Of(EpisodeKind.Special).GroupBy(episode => episode.Owner).Select(story => new EventStory
        {
            EventId = story.Key,
            OrderNo = story.Key,
            Episodes = [.. story.Select(episode => StoryBook.ToRecord(call, episode))],
        }),
    ];

    private static int CharacterOf(EpisodeEntry episode) =>
        episode.Kind == EpisodeKind.Card ? GameCatalog.Default.Card(episode.Owner).CharacterId : episode.Owner;
}
