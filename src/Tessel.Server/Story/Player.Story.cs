namespace Tessel.Server;

partial class Player
{
    public HashSet<int> ReadEpisodes { get; init; } = [];

    /// <summary>The episodes whose closing video has been played.</summary>
    public HashSet<int> WatchedEpisodes { get; init; } = [];

    /// <summary>The locked episodes that have been opened with a key.</summary>
    public HashSet<int> OpenedEpisodes { get; init; } = [];

    /// <summary>The chapters whose opening has been shown on the Story tab.</summary>
    public HashSet<int> AnnouncedChapters { get; init; } = [];

    /// <summary>The episode that was started last, which is the only one that can be ended.</summary>
    public int StartedEpisode { get; set; }
}
