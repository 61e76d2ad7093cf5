namespace Tessel.Net;

/// <summary>The episodes of one character: its own story, or those of its cards or lessons.</summary>
public sealed class CharaStory : IServerData<int>, IServerDataOverwriting<CharaStory, int>
{
    [NonSerialized] private ServerDataModel<StoryEpisode, int>? episode;

    public int UnreadCount;
    public int CharaId;

    /// <summary>As received; emptied into <see cref="Episode"/> when the story is stored.</summary>
    public StoryEpisode[]? Episodes;

    public ServerDataModel<StoryEpisode, int> Episode => (episode ??= new()).Sorted();

    public int GetKey() => CharaId;

    public void SetUnreadCount() =>
        UnreadCount = episode?.GetAllByList().Count(held => held.Status == EpisodeStatus.Unread) ?? 0;

    public void Overwriting(CharaStory story)
    {
        (episode ??= new()).Save(story.Episodes);
        SetUnreadCount();
        Episodes = null;
    }

    public void RemoveKey(int key)
    {
    }
}
