namespace Tessel.Server;

/// <summary>The event's episodes that points have opened, each announced once on the way to Home.</summary>
internal static class LiveEventEpisodes
{
    public static StoryHomeTopResponse Announce(Call call)
    {
        var episodes = call.Player.LiveEventEpisodesToAnnounce
            .Select(id => StoryBook.Find(StoryType.Event, id))
            .OfType<EpisodeEntry>()
            .ToArray();
        call.Player.LiveEventEpisodesToAnnounce.Clear();
        return new()
        {
            EventIds = [.. episodes.Select(episode => episode.Owner)],
            EpisodeList = [.. episodes.Select(episode => StoryBook.ToRecord(call, episode))],
        };
    }
}
