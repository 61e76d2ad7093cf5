namespace Tessel.Server;

/// <summary>
/// The time by which kept calls age, told by the times at which the store's latest calls were kept rather than by the
/// clock's reading at any one call. A clock may be set a month forward for one call and back again, by hand or by a
/// sync after weeks of a wrong date, and one such reading may not age every player's calls at once; a clock that has
/// really moved is read so at every call, and is followed after a few.
/// </summary>
internal static class StoreTime
{
    /// <summary>How many of the store's latest kept calls tell its time.</summary>
    public const int ToldBy = 9;

    /// <summary>
    /// The store's time: the middle of when its latest calls were kept, the lower one of an even number, so that it
    /// moves only once most of them were kept at a later time, and none for a store that has kept nothing.
    /// </summary>
    /// <param name="latest">When its latest calls were kept, at most <see cref="ToldBy"/>, in any order.</param>
    /// <remarks>
    /// It never runs back, as each call is kept at no earlier than the store's time (<see cref="KeptAt"/>) and the
    /// store lets go only of calls kept before it: neither puts more of the latest calls below the middle.
    /// </remarks>
    public static long Of(IReadOnlyCollection<long> latest) =>
        latest.Count == 0 ? 0 : latest.Order().ElementAt((latest.Count - 1) / 2);

    /// <summary>
    /// When a call made now is kept: at the clock's reading, but no earlier than the store's time, so that a call made
    /// while the clock is weeks behind ages from what the store has seen. A reading far ahead is kept as it is, which
    /// holds that call the longer, and tells the store's time only once most of the latest calls read as far.
    /// </summary>
    public static long KeptAt(long clock, long store) => Math.Max(clock, store);
}
