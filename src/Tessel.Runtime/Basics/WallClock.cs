namespace Tessel.Runtime;

/// <summary>The device's date, time and time zone, which tests and the driver can replace.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone { get; set; } = TimeProvider.System.LocalTimeZone;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Converts a time that is not local already; one of unspecified kind is taken as universal.</summary>
    public static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Local
        ? time
        : DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(time, Zone), DateTimeKind.Local);

    /// <summary>Converts a time that is not universal already; one of unspecified kind is taken as local.</summary>
    public static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
        {
            return time;
        }

        var ticks = time.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    internal static void Reset() => (Source, Zone) = (TimeProvider.System, TimeProvider.System.LocalTimeZone);
}
