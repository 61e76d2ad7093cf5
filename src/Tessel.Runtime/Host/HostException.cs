namespace Tessel.Runtime;

/// <summary>
/// The program cannot run on this machine as it is. The message is one line that tells the user what to do.
/// </summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// The same in the game's own words, for a player who started it from an icon and sees no console; null where the
    /// message serves.
    /// </summary>
    public string? Notice { get; init; }
}
