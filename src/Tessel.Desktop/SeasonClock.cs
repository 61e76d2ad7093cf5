using System.Globalization;

namespace Tessel.Desktop;

/// <summary>
/// The calendar that a game played on its own server runs on. The seasons of the board, the vote, the build and the
/// login panels are written for the weeks after <see cref="OpeningDay"/>, so a new data folder's first launch falls on
/// that day, and time runs on from there as it does outside. The offset is kept in the folder, so that every later
/// launch goes on where the last one left off. A folder that was played before the calendar was kept stays on the
/// real date, which its stored times already follow.
/// </summary>
public sealed class SeasonClock(TimeSpan offset) : TimeProvider
{
    public const string FileName = "calendar.txt";

    public static readonly DateTimeOffset OpeningDay = new(2026, 6, 1, 12, 0, 0, TimeSpan.FromHours(9));

    public TimeSpan Offset => offset;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + offset;

    /// <summary>The folder's calendar, set down on its first launch.</summary>
    public static SeasonClock For(string dataFolder, DateTimeOffset now)
    {
        var file = Path.Combine(dataFolder, FileName);
        if (File.Exists(file)
            && TimeSpan.TryParse(File.ReadAllText(file).Trim(), CultureInfo.InvariantCulture, out var kept))
        {
            return new(kept);
        }

        var playedBefore = Directory.Exists(Path.Combine(dataFolder, "server"));
        var offset = playedBefore || now <= OpeningDay ? TimeSpan.Zero : OpeningDay - now;
        File.WriteAllText(file, offset.ToString("c", CultureInfo.InvariantCulture));
        return new(offset);
    }
}
