namespace Tessel.Server;

/// <summary>
/// The three periods of a live event: play until <see cref="EndAt"/>, the ranking counted until
/// <see cref="AggregateAt"/>, and its pages open until <see cref="CloseAt"/>.
/// </summary>
internal sealed record LiveEventPeriods(DateTime StartAt, DateTime EndAt, DateTime AggregateAt, DateTime CloseAt)
{
    public static readonly TimeSpan PlayLength = TimeSpan.FromDays(7);
    public static readonly TimeSpan CountLength = TimeSpan.FromHours(2);
    public static readonly TimeSpan OpenAfterEnd = TimeSpan.FromDays(3);

    /// <summary>The periods of an event that starts on the hour of <paramref name="metAt"/>.</summary>
    public static LiveEventPeriods From(DateTime metAt)
    {
        var start = new DateTime(metAt.Year, metAt.Month, metAt.Day, metAt.Hour, 0, 0, DateTimeKind.Utc);
        var end = start + PlayLength;
        return new(start, end, end + CountLength, end + OpenAfterEnd);
    }

    public bool IsRunning(DateTime now) => now < EndAt;

    public bool IsCounting(DateTime now) => EndAt <= now && now < AggregateAt;

    public bool IsCounted(DateTime now) => AggregateAt <= now;

    public bool IsClosed(DateTime now) => CloseAt <= now;

    /// <summary>How far play has gone, from 0 at the start to 1 at the end.</summary>
    public double Progress(DateTime now) =>
        Math.Clamp((now - StartAt).TotalSeconds / (EndAt - StartAt).TotalSeconds, 0, 1);
}
