/*
 * Checks the offset SeasonClock.For gives a data folder, where the second answer depends on what
 * the first call left there. Each test case works in its own temporary folder, which Dispose
 * removes.
 */
using Tessel.Desktop;

namespace Tessel.Journeys.Tests;

public sealed class SeasonClockTests : IDisposable
{
    private static readonly DateTimeOffset Opening = SeasonClock.OpeningDay;

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-calendar-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<double, bool, double> Launches => new()
    {
        // days after the opening day, whether the folder was played before, days the clock then moves
        { 210.5, false, -210.5 },
        { 0, false, 0 },
        { -3, false, 0 },
        { 210.5, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void AFirstLaunchFallsOnTheOpeningDayAndLaterOnesGoOnFromIt(double daysLate, bool playedBefore, double moved)
    {
        // An existing server directory is what marks the folder as played, and a late launch then
        // keeps an offset of zero.
        if (playedBefore)
        {
            Directory.CreateDirectory(Path.Combine(folder, "server"));
        }

        var first = SeasonClock.For(folder, Opening.AddDays(daysLate));
        // Reckoned afresh, the first row would now give -250.5; getting -210.5 again shows that
        // the first launch's offset was kept.
        var next = SeasonClock.For(folder, Opening.AddDays(daysLate + 40));

        Assert.Equal((TimeSpan.FromDays(moved), TimeSpan.FromDays(moved)), (first.Offset, next.Offset));
    }

    [Fact]
    public void AnUnreadableCalendarIsSetDownAgain()
    {
        File.WriteAllText(Path.Combine(folder, SeasonClock.FileName), "soon");

        Assert.Equal(TimeSpan.FromDays(-2), SeasonClock.For(folder, Opening.AddDays(2)).Offset);
    }
}
