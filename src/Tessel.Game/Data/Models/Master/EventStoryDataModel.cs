namespace Tessel.Data;

/// <summary>Event or special stories with their episodes.</summary>
public sealed class EventStoryDataModel : UnreadCountingDataModel<EventStory>
{
    protected override int CountUnread(EventStory record) => CountUnreadEpisodes(record.Episode);
}
