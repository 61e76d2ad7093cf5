/*
 * Converts dates to and from seconds since 1970 and measures the time passed since a date by the
 * current TimeProvider.
 */
namespace Serialize;

/// <summary>Dates as the object serializer keeps them: clock readings with no time zone.</summary>
public static class DateTimeUtil
{
    public static readonly DateTime epoch = new(1970, 1, 1);
    public static readonly DateTime NotStarted = epoch;
    public static readonly DateTime Default = DateTime.MinValue;
    public static readonly DateTime Never = DateTime.MaxValue;

    public static DateTime FromUnixTimeStamp(double seconds) => epoch.AddSeconds(seconds);

    public static double ToUnixTimeStamp(DateTime date) => (date - epoch).TotalSeconds;

    public static bool IsValid(DateTime date) => date != NotStarted && date != Default;

    public static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;

    /// <summary>
    /// An unset date gives zero before any clock is needed. For other dates a provider must exist,
    /// and a date in the future gives a negative span.
    /// </summary>
    public static TimeSpan GetElapsed(DateTime date)
    {
        if (!IsValid(date))
        {
            return TimeSpan.Zero;
        }

        var provider = TimeProvider.defaultProvider
            ?? throw new InvalidOperationException("There is no time provider.");
        return provider.time - date;
    }
}
