using System.Globalization;
using MessagePack;

namespace Vantor.Net;

/// <summary>
/// A time is written as seconds since 1970, and read from those, from a text or from a timestamp. The default time
/// means "none" to the records, so no time zone is allowed to shift it.
/// </summary>
internal sealed class DateTimeConverter(Func<DateTime, DateTime> toLocal, Func<DateTime, DateTime> toUtc)
    : WireConverter<DateTime>
{
    public override DateTime Read(ref MessagePackReader reader)
    {
        var utc = reader.NextMessagePackType switch
        {
            MessagePackType.String => Parse(reader.ReadString()!),
            MessagePackType.Extension => reader.ReadDateTime(),
            _ => FromSeconds(reader.ReadDouble()),
        };
        return utc == default ? default : toLocal(utc);
    }

    public override void Write(ref MessagePackWriter writer, DateTime value) =>
        writer.Write(((value == default ? value : toUtc(value)) - DateTime.UnixEpoch).TotalSeconds);

    private static DateTime FromSeconds(double seconds)
    {
        // Whole seconds apart, since a double cannot hold today's date to the tick.
        var whole = Math.Floor(seconds);
        var microseconds = checked((long)Math.Round((seconds - whole) * 1e6));
        var ticks = checked(((long)whole * TimeSpan.TicksPerSecond) + DateTime.UnixEpoch.Ticks
            + (microseconds * TimeSpan.TicksPerMicrosecond));

        // The largest time is rounded up to the next second when it is written.
        return new DateTime(ticks == DateTime.MaxValue.Ticks + 1 ? ticks - 1 : ticks, DateTimeKind.Utc);
    }

    private DateTime Parse(string text)
    {
        var time = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        return DateTime.SpecifyKind(time.Kind == DateTimeKind.Utc ? time : toUtc(time), DateTimeKind.Utc);
    }
}
