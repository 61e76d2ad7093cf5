namespace Tessel.Server;

/// <summary>A viewing that has begun and not yet been ended: its song and cast.</summary>
internal sealed record VideoViewing(int SongId, int[] CharaIds);

partial class Player
{
    /// <summary>The viewings begun and not yet ended, by their token; they outlast a restart of the game.</summary>
    public Dictionary<string, VideoViewing> VideoViewings { get; init; } = [];

    /// <summary>The songs whose video has been watched to its end at least once.</summary>
    public HashSet<int> WatchedSongs { get; init; } = [];

    /// <summary>The shut songs that have opened and been announced on the Live tab.</summary>
    public HashSet<int> AnnouncedSongs { get; init; } = [];
}
