namespace Tessel.Net;

/// <summary>The episodes of one event.</summary>
public sealed class EventStory : IServerData<int>, IServerDataOverwriting<EventStory, int>
{
    [NonSerialized] private ServerDataModel<StoryEpisode, int>? episode;

    public int EventId;
    public int OrderNo;

    /// <summary>As received; emptied into <see cref="Episode"/> when the story is stored.</summary>
    public StoryEpisode[]? Episodes;

    /// <summary>Present while the story is locked.</summary>
    public OpenConditionData? OpenCondition;

    public ServerDataModel<StoryEpisode, int> Episode => (episode ??= new()).Sorted();

    public bool IsLock => OpenCondition is not null;

    public int GetKey() => EventId;

    public void Overwriting(EventStory eventStory)
    {
        (episode ??= new()).Save(eventStory.Episodes);
        Episodes = null;
    }

    public void RemoveKey(int key)
    {
    }
}
