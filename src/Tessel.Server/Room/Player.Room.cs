namespace Tessel.Server;

partial class Player
{
    /// <summary>The pair talks that have been played to their end.</summary>
    public HashSet<int> ReadTalks { get; init; } = [];

    /// <summary>The locked pair talks that have been opened with a key.</summary>
    public HashSet<int> OpenedTalks { get; init; } = [];

    public HashSet<int> ReadLongTalks { get; init; } = [];

    public HashSet<int> OpenedLongTalks { get; init; } = [];
}
