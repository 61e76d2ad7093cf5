namespace Tessel.Server;

/// <summary>The sessions as the Live tab lists them, with the ends of the timed ones, and the boost rows.</summary>
internal static class SessionOffers
{
    public static SessionBoostRatio[] BoostRatios =>
    [
        new() { SubSp = 1, BoostRatio = 1 },
        new() { SubSp = 2, BoostRatio = 2 },
        new() { SubSp = 3, BoostRatio = 3 },
    ];

    /// <summary>Whether a play may be boosted by that much: only by one of the rows, and never for nothing.</summary>
    public static bool IsOffered(int boost) => BoostRatios.Any(row => row.SubSp == boost);

    /// <summary>A timed session ends when a game day begins, so that its end stays put through the day.</summary>
    public static Session[] Of(Call call) =>
    [
        .. SessionBook.All.Select(entry =>
        {
            var session = entry.ToRecord(call.Player);
            session.EndAt = entry.RunsForDays > 0 ? call.StartOf(call.Today.AddDays(entry.RunsForDays)) : null;
            return session;
        }),
    ];
}
