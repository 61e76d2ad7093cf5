namespace Tessel.Net;

/// <summary>Whether an episode can be read, and whether it has been.</summary>
public enum EpisodeStatus
{
    Invisible = 0,
    Locking = 1,
    Openable = 2,
    Unread = 3,
    Read = 4,
    Revised = 5,
}
