namespace Tessel.Data;

/// <summary>A model with a count of unread content, counted again only after a save or a removal.</summary>
public abstract class UnreadCountingDataModel<T> : ServerDataModel<T, int>
    where T : class, IServerData<int>
{
    private int? unreadCount;

    public int UnreadCount => unreadCount ??= GetUnreadEpisodeCount();

    /// <summary>Counts now, past the cache.</summary>
    public int GetUnreadEpisodeCount() => Records.Sum(CountUnread);

    protected static int CountUnreadEpisodes(ServerDataModel<StoryEpisode, int>? episodes) =>
        episodes?.GetAllByList().Count(episode => episode.Status == EpisodeStatus.Unread) ?? 0;

    protected abstract int CountUnread(T record);

    protected override void OnSave(T item, bool isAdd) => unreadCount = null;

    protected override void OnRemove(T item) => unreadCount = null;
}
