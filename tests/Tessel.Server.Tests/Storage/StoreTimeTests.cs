namespace Tessel.Server.Tests.Storage;

public sealed class StoreTimeTests
{
    private const long Day = 86_400;

    /// <summary>
    /// The store's time after calls made at these readings of the clock, in days, each kept as the store keeps it and
    /// told by the latest few: one reading far ahead or behind moves nothing, a clock that has really moved forward is
    /// followed once most of the latest calls read it, one set back is waited for, and the time never runs back.
    /// </summary>
    /// <param name="readings">Days, a reading repeated as "day*times".</param>
    [Theory]
    [InlineData("0*9 29 0 0", 0)]
    [InlineData("0*9 -29 0", 0)]
    [InlineData("0*9 400", 0)]
    [InlineData("0*9 29 0*3 29 0*3", 0)]
    [InlineData("0*9 29*4", 0)]
    [InlineData("0*9 29*5", 29)]
    [InlineData("0*9 29*5 0*20", 29)]
    [InlineData("0*9 -1*20", 0)]
    [InlineData("1 2 3 4 5 6 7 8 9 10 11 12", 8)]
    [InlineData("0 29", 0)]
    [InlineData("29", 29)]
    public void TheStoresTimeAfterCallsAt(string readings, long days)
    {
        var kept = new List<long>();
        var times = new List<long>();
        foreach (var reading in readings.Split(' ').SelectMany(Repeated))
        {
            var store = StoreTime.Of(Latest(kept));
            times.Add(store);
            kept.Add(StoreTime.KeptAt(reading * Day, store));
        }

        times.Add(StoreTime.Of(Latest(kept)));
        Assert.Equal(days * Day, times[^1]);
        Assert.Equal(times.Order(), times);
    }

    [Fact]
    public void AStoreThatHasKeptNothingHasNoTimeOfItsOwn() =>
        Assert.Equal(Day, StoreTime.KeptAt(Day, StoreTime.Of([])));

    private static long[] Latest(List<long> kept) => [.. kept.TakeLast(StoreTime.ToldBy)];

    private static IEnumerable<long> Repeated(string reading) => reading.Split('*') is [var day, var times]
        ? Enumerable.Repeat(long.Parse(day), int.Parse(times))
        : [long.Parse(reading)];
}
