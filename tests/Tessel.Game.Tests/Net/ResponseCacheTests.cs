/*
 * Checks when a remembered answer must be requested again: at set hours of local time, or when a
 * response header says so. Each test fetches the item top page, moves the server time or sends a
 * header, and then asks IsRequireRequest about that page. The order matters, since without the
 * fetch a page would count as required anyway.
 */
using Tessel.Net;

namespace Tessel.Game.Tests.Net;

public sealed class ResponseCacheTests : NetworkTest
{
    private const string Top = "/api/item/top";

    private static readonly DateTime Noon = new(2026, 4, 5, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void TheCacheExpiresOnceAtEachClearHourOfLocalTime(int offset)
    {
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offset), "Test", "Test");
        At(5);
        Network.SetCacheClearHours([4, 16]);
        Network.ClearApiCache();
        Assert.True(Network.IsRequireRequest(Top));

        // Hours run on past midnight: 27.9 is 03:54 and 28 is 04:00 on the next day. The page is
        // fetched at the previous row's time, so 16 expires what was fetched by 15.9, and 23 does
        // not expire again.
        foreach (var (hour, expires) in new[] { (15.9, false), (16, true), (23, false), (27.9, false), (28, true) })
        {
            Fetch();
            At(hour);
            Assert.Equal((hour, expires), (hour, Network.IsRequireRequest(Top)));
        }

        void At(double localHour) => SetServerTime(WallClock.ToLocal(Noon.Date.AddHours(localHour - offset)));
    }

    [Fact]
    public void OnlySuccessfulTopPagesAreRemembered()
    {
        Fail(ErrorType.TransferErrorCode);
        Fetch();
        Network.Request(new NewsListApi());
        Settle();

        Assert.True(Network.IsRequireRequest(Top));
        Assert.True(Network.IsRequireRequest("/api/news/list"));
    }

    [Fact]
    public void TheServerClearsTheCacheAtOnceOrAtTheEarliestTimeThatItNamed()
    {
        SetServerTime(WallClock.ToLocal(Noon));
        Assert.True(IsClearedBy("clear-client-cache: 1"));
        Assert.False(IsClearedBy($"cache-clear-time-latest: {Unix(-60)}"));
        SetServerTime(WallClock.ToLocal(Noon.AddSeconds(120)));
        Assert.True(IsClearedBy($"cache-clear-time-latest: {Unix(60)}"));

        // The times arrive out of order and none clears at once. The earliest, 300, is neither
        // first nor last, and at 301 seconds it has passed.
        Assert.All([900, 300, 600], seconds => Assert.False(IsClearedBy($"cache-clear-time: {Unix(seconds)}")));
        SetServerTime(WallClock.ToLocal(Noon.AddSeconds(301)));
        Assert.True(Network.IsRequireRequest(Top));
        Fetch();
        Assert.False(Network.IsRequireRequest(Top));

        static long Unix(int seconds) => new DateTimeOffset(Noon).ToUnixTimeSeconds() + seconds;
    }

    private static void Fetch()
    {
        Network.Request(new ItemTopApi());
        Settle();
    }

    private bool IsClearedBy(string header)
    {
        // Remembers the page first; the header then comes with the answer to a different endpoint.
        Fetch();
        Server.Reply(200, null, header);
        Network.Request(new NewsListApi());
        Settle();
        return Network.IsRequireRequest(Top);
    }
}
