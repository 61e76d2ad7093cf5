using System.Globalization;

namespace Tessel.Data;

/// <summary>
/// The server's clock, which is "now" for every rule of the game: the last time that the server told, as local
/// time, plus what has passed on the device since.
/// </summary>
public sealed class TimeManager
{
    public const int DAY_START_HOUR = 5;
    public const int EVENING_START_HOUR = 16;
    public const int NIGHT_START_HOUR = 19;

    public static readonly TimeFormat DEFAULT_FORMAT = new("{0}日", "{0}時間", "{0}分", "{0}秒");
    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    private DateTime receivedServerTime = UNIX_EPOCH;
    private DateTime lastServetTimeReceivedTime = UNIX_EPOCH;

    public TimeManager() => Monitor = new TimeMonitor(this);

    public TimeMonitor Monitor { get; }

    /// <summary>The device's UTC time until the server has told its own; 1970 if the device was set back.</summary>
    public DateTime CurrentTime
    {
        get
        {
            var elapsed = WallClock.UtcNow - lastServetTimeReceivedTime;
            return receivedServerTime < UNIX_EPOCH || elapsed < TimeSpan.Zero
                ? UNIX_EPOCH
                : receivedServerTime.AddMilliseconds(Math.Round(elapsed.TotalMilliseconds));
        }
    }

    public long CurrentUnixTime => (long)(WallClock.ToUtc(CurrentTime) - UNIX_EPOCH).TotalSeconds;

    /// <summary>The largest whole unit only: two days and five hours are "2日".</summary>
    public static string TimeSpanToString(TimeSpan span, TimeFormat format)
    {
        var (pattern, amount) = span switch
        {
            { Days: > 0 } => (format.Day, span.Days),
            { Hours: > 0 } => (format.Hour, span.Hours),
            { Minutes: > 0 } => (format.Minute, span.Minutes),
            { Seconds: >= 0 } => (format.Second, span.Seconds),
            _ => ("", 0),
        };
        return string.Format(CultureInfo.InvariantCulture, pattern, amount);
    }

    /// <summary>Turns whole seconds since 1970 into local time.</summary>
    public static DateTime StringToDateTime(string? timestamp) => string.IsNullOrEmpty(timestamp)
        ? UNIX_EPOCH
        : WallClock.ToLocal(UNIX_EPOCH.AddSeconds(long.Parse(timestamp, CultureInfo.InvariantCulture)));

    public static string DateTimeToString(DateTime time, string format, string culture = "ja-JP") =>
        time.ToString(format, CultureInfo.GetCultureInfo(culture));

    public void SetServerTime(DateTime time)
    {
        receivedServerTime = time;
        lastServetTimeReceivedTime = WallClock.UtcNow;
    }

    /// <summary>The end time itself counts as ended; no end time means never.</summary>
    public bool IsPlayable(DateTime? end) => !IsExpire(end);

    public bool IsExpire(DateTime? date) => date <= CurrentTime;

    public void Update() => Monitor.Update(CurrentTime);

    public TimeSpan GetRemainingTime(DateTime time) => time - CurrentTime;

    public TimeSpan GetElapsedTime(DateTime time) => CurrentTime - time;

    public string GetRemainTimeText(DateTime time) => GetRemainTimeText(GetRemainingTime(time));

    public string GetRemainTimeText(TimeSpan span) => TimeSpanToString(span, DEFAULT_FORMAT);

    public string GetElapseTimeText(DateTime time) => GetElapseTimeText(GetElapsedTime(time));

    public string GetElapseTimeText(TimeSpan span) => TimeSpanToString(span, DEFAULT_FORMAT);

    /// <summary>The suffix of the backgrounds for this hour: "d" by day, "s" at sunset, "n" at night.</summary>
    public string GetCurrentTimeSlotText() => CurrentTime.Hour switch
    {
        >= DAY_START_HOUR and < EVENING_START_HOUR => "d",
        >= EVENING_START_HOUR and < NIGHT_START_HOUR => "s",
        _ => "n",
    };

    /// <summary>A format with one placeholder for each unit of a countdown.</summary>
    public sealed record TimeFormat(string Day, string Hour, string Minute, string Second);
}
