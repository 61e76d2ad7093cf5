namespace Tessel.Server;

partial class Player
{
    /// <summary>When the player first met the live event; its periods are counted from here.</summary>
    public DateTime? LiveEventMetAt { get; set; }

    /// <summary>The live event's point rewards that have been handed over, by the points that reach them.</summary>
    public HashSet<int> LiveEventRewardsTaken { get; init; } = [];

    /// <summary>Episodes of the event's story that points have opened, to be announced on the way to Home.</summary>
    public List<int> LiveEventEpisodesToAnnounce { get; init; } = [];

    /// <summary>The final ranking has been shown on Home and its rewards given.</summary>
    public bool LiveEventResultShown { get; set; }

    public int LiveEventPoints => EventPoints.GetValueOrDefault(LiveEventBook.EventId);
}
