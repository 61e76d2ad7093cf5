namespace Tessel.Server;

/// <summary>
/// The stories of past events. Their later episodes open for a story key, and the newest event's story waits for
/// the main story to reach it.
/// </summary>
internal static class EventStories
{
    /// <summary>The order in which the list shows them, by event id.</summary>
    private static readonly Dictionary<int, int> OrderOf = new() { [1] = 1, [2] = 2, [3] = 3, [4] = 4 };

    /// <summary>The event whose story opens with a chapter of the main story, and that chapter.</summary>
    private static readonly (int Event, int Chapter) Awaiting = (4, 3);

    public static IEnumerable<EventStory> ToRecords(Call call) =>
        StoryBook.Of(EpisodeKind.Event).GroupBy(episode => episode.Owner).Select(story => new EventStory
        {
            EventId = story.Key,
            OrderNo = OrderOf.GetValueOrDefault(story.Key, story.Key),
            OpenCondition = StoryCondition(call.Player, story.Key),
            Episodes = [.. story.Select(episode => StoryBook.ToRecord(call, episode))],
        });

    public static OpenConditionData? ConditionOf(Player player, EpisodeEntry episode) =>
        StoryCondition(player, episode.Owner) ?? (episode.Number > 1
            ? new() { Type = OpenConditionType.EventStoryOpenItem, Text = "物語のしおりで開放できます", Goal = 1 }
            : null);

    private static OpenConditionData? StoryCondition(Player player, int eventId) =>
        eventId == Awaiting.Event && MainStory.ConditionOf(player, Awaiting.Chapter + 1) is not null
            ? new() { Type = OpenConditionType.MainStoryRead, Text = $"メインストーリー第{Awaiting.Chapter}章を読むと開放" }
            : null;
}
