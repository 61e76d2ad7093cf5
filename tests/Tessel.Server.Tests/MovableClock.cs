namespace Tessel.Server.Tests;

/// <summary>A clock that stands still until a test moves it, in a time zone of the server's players.</summary>
internal sealed class MovableClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 3, 0, 0, 700, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");

    public override DateTimeOffset GetUtcNow() => Now;
}
