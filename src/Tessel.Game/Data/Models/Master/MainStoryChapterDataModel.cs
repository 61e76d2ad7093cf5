namespace Tessel.Data;

/// <summary>The chapters of the main story with their episodes.</summary>
public sealed class MainStoryChapterDataModel : UnreadCountingDataModel<MainStoryChapter>
{
    /// <summary>The first locked episode of an unlocked chapter; with a filter, the first that opens so.</summary>
    public StoryEpisode? GetNextLockEpisode(OpenConditionType? filter = null) =>
        Records.Where(chapter => !chapter.IsLock)
            .SelectMany(chapter => chapter.Episode.GetAllByList())
            .Where(episode => filter is null || episode.OpenCondition?.Type == filter)
            .FirstOrDefault(episode => episode.Status == EpisodeStatus.Locking);

    protected override int CountUnread(MainStoryChapter record) => CountUnreadEpisodes(record.Episode);
}
