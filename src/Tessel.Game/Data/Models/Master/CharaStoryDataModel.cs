namespace Tessel.Data;

/// <summary>Character, card or lesson stories with their episodes.</summary>
public sealed class CharaStoryDataModel : UnreadCountingDataModel<CharaStory>
{
    protected override int CountUnread(CharaStory record) => CountUnreadEpisodes(record.Episode);
}
