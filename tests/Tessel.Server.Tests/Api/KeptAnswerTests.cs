using System.Net.Http.Headers;
using Tessel.Net;
using Tessel.Runtime;
using Vantor.Net;

namespace Tessel.Server.Tests.Api;

/// <summary>A call sent again with its key, later, or after much traffic of others: it is never done twice.</summary>
public sealed class KeptAnswerTests : ServerTest
{
    private const int DailySoda = 101;
    private const int Medal = 20;

    private static readonly TradeItemTradeApi Trade = new() { Param = { TradeItemId = DailySoda, Count = 1 } };

    [Fact]
    public async Task ATradeSentAgainAfterOtherPlayersSixThousandRequestsIsAnsweredAsBeforeAndDoneOnce()
    {
        await LogVeteranIn();
        var veteran = Token;
        var medals = await Medals();
        var first = await Call(Trade, key: "trade");

        var others = new List<string>();
        for (var index = 0; index < 3; index++)
        {
            Token = null;
            await Register($"ほか{index}");
            others.Add(Token!);
        }

        for (var index = 0; index < 6000; index++)
        {
            Token = others[index % others.Count];
            await Call(new TradeItemListApi());
        }

        Token = veteran;
        var again = await Call(Trade, key: "trade");

        Assert.Equal(medals - 10, Amount(again));
        Assert.Equal(Amount(first), Amount(again));
        Assert.Equal(medals - 10, await Medals());
        Assert.Equal(4, await LeftToday());
    }

    /// <summary>
    /// The server has done a trade, and the kept connection that it came on ends before its answer has gone back: the
    /// game's client sends it once more on a new one, and gets the trade's answer, and the trade is done once.
    /// </summary>
    [Fact]
    public async Task ATradeWhoseKeptConnectionEndsBeforeItsAnswerIsSentOnceMoreAndDoneOnce()
    {
        await LogVeteranIn();
        var medals = await Medals();
        using var relay = new CuttingRelay(Address, sent => sent.OnConnection > 1);
        using var game = new HttpClient(SendOnce.Handler(new SocketsHttpHandler()));
        (await game.GetAsync(relay.Url + new TradeItemListApi().Path)).Dispose();

        using var trade = new HttpRequestMessage(Trade.Method, relay.Url + Trade.Path)
        {
            Content = new ByteArrayContent(WireCodec.Universal.Serialize(Trade.Param)),
            Headers = { Authorization = AuthenticationHeaderValue.Parse(Token!) },
        };
        trade.Headers.Add("Idempotency-Key", "trade");
        using var answer = (await game.SendAsync(trade)).EnsureSuccessStatusCode();
        var traded = WireCodec.Universal.Deserialize<TradeItemTradeResponse>(await answer.Content.ReadAsByteArrayAsync());

        Assert.Equal(
            [(1, "GET"), (2, "POST"), (1, "POST")],
            relay.Requests.Select(sent => (sent.OnConnection, sent.Start.Split(' ')[0])));
        Assert.Equal(medals - 10, Amount(traded!));
        Assert.Equal(medals - 10, await Medals());
        Assert.Equal(4, await LeftToday());
    }

    [Fact]
    public async Task ACallSentAgainAfterItsAnswerHasGoneIsRefusedIfItChangedSomethingAndRunAgainIfNot()
    {
        await LogVeteranIn();
        var medals = await Medals();
        await Call(Trade, key: "trade");

        // The player's latest changing calls are kept whatever their age, and the trade is no longer among them.
        for (var index = 0; index < Store.KeptWhateverTheirAge; index++)
        {
            await Rename(index);
        }

        var list = new TradeItemListApi();
        Assert.Equal(4, Left(await Call(list, key: "list")));

        MoveClock(Store.AnswersKeptFor - TimeSpan.FromMinutes(1));
        Assert.Equal(medals - 10, Amount(await Call(Trade, key: "trade")));

        // A week on, the answers are gone, whether or not anybody has called since to sweep them away.
        MoveClock(TimeSpan.FromMinutes(2));
        var refusal = await Refused(Trade, key: "trade");
        Assert.Equal(
            (Refusal.AnswerGone().Message, (int)ErrorType.BackToTitle), (refusal.Message, refusal.Type));
        Assert.Equal(medals - 10, await Medals());

        // Another day has begun since, so a fresh list shows the day's trades all left.
        Assert.Equal(5, Left(await Call(list, key: "list")));
    }

    /// <summary>
    /// The server's clock follows the system's, which a time sync or a date set by hand moves back. A player's answers
    /// are ranked by the order in which they came, so the trade's answer is still the newest one: after the player's
    /// lists 10 s apart and an hour back, and after as many renames at once as answers are kept and a second back.
    /// </summary>
    [Theory]
    [InlineData(64, false, 10, 3600)]
    [InlineData(Store.AnswersKeptPerPlayer, true, 0, 1)]
    public async Task ATradeSentAgainAfterTheClockSteppedBackIsDoneOnce(
        int calls, bool changing, int secondsApart, int secondsBack)
    {
        await LogVeteranIn();
        var medals = await Medals();
        for (var index = 0; index < calls; index++)
        {
            var key = $"call {index}";
            await (changing ? Rename(index, key) : Call(new TradeItemListApi(), key));
            MoveClock(TimeSpan.FromSeconds(secondsApart));
        }

        MoveClock(TimeSpan.FromSeconds(-secondsBack));
        var first = await Call(Trade, key: "trade");
        var again = await Call(Trade, key: "trade");

        Assert.Equal((medals - 10, medals - 10), (Amount(first), Amount(again)));
        Assert.Equal(medals - 10, await Medals());
    }

    /// <summary>
    /// A clock that jumps and comes back between a trade and its retry a minute after it: days forward while somebody
    /// makes a changing call (another player, or the veteran itself), or days back while the trade is made. The
    /// veteran's second device may have made its own changing calls in between, so that the trade is no longer among
    /// the veteran's latest. The retry gets the trade's answer, and the trade is done once.
    /// </summary>
    [Theory]
    [InlineData(0, 28.1, false, false)]
    [InlineData(0, 29.0, false, false)]
    [InlineData(0, 28.1, true, false)]
    [InlineData(0, 8.0, false, false)]
    [InlineData(0, 27.9, false, false)]
    [InlineData(-29, null, false, false)]
    [InlineData(-40, null, false, false)]
    [InlineData(-1, null, false, false)]
    [InlineData(0, 29.0, false, true)]
    [InlineData(0, 29.0, true, true)]
    [InlineData(0, 8.0, false, true)]
    [InlineData(-29, null, false, true)]
    public async Task ATradeSentAgainAfterTheClockJumpedAndCameBackIsAnsweredAsBeforeAndDoneOnce(
        double daysAtTrade, double? daysAtOtherCall, bool ownCall, bool secondDevice)
    {
        await Register("ほか");
        var other = Token;
        Token = null;
        await LogVeteranIn();
        var veteran = Token;
        var medals = await Medals();
        var offset = TimeSpan.Zero;
        void SetClock(TimeSpan to) => MoveClock(-offset + (offset = to));

        SetClock(TimeSpan.FromDays(daysAtTrade));
        var first = await Call(Trade, key: "K");
        if (secondDevice)
        {
            SetClock(TimeSpan.FromSeconds(10));
            Token = null;
            await LogVeteranIn();
            for (var index = 0; index < Store.KeptWhateverTheirAge; index++)
            {
                await Rename(index);
            }
        }

        var ownDevice = Token;
        if (daysAtOtherCall is { } days)
        {
            SetClock(TimeSpan.FromDays(days));
            Token = ownCall ? ownDevice : other;
            await Rename(0);
        }

        Token = veteran;
        SetClock(TimeSpan.FromMinutes(1));
        var again = await Call(Trade, key: "K");

        Assert.Equal((medals - 10, medals - 10), (Amount(first), Amount(again)));
        Assert.Equal(medals - 10, await Medals());
    }

    /// <summary>
    /// Two logins of one account: A trades with key K and waits in its retry dialog while B makes changing calls, the
    /// clock going forward and back; then A sends K again. Each step is the clock's reading in days and who calls: "t"
    /// A's trade, "b" a changing call of B's, "a" A's retry, "a20" twenty of A's retries at once while the clock flips
    /// between the last reading and this one. Both log in at the first step's reading. Each retry gets the trade's
    /// answer or is refused as done already, never a second run, however long ago the clock says the trade was.
    /// </summary>
    [Theory]
    [InlineData("0:t 0:b 0:b 0:b 0:b 29:a")]
    [InlineData("0:t 3650:b 3650:b 3650:b 3650:b 3650:b 0:a")]
    [InlineData("0:t 29:b 0:b 29:b 0:b 29:b 0:b 29:b 0:b 29:b 0:b 0:a")]
    [InlineData("-29:t -29:b -29:b -29:b -29:b 0:a")]
    [InlineData("0:t 0:b 0:b 0:b 0:b 29:a20")]
    public async Task ATradeRetriedAfterAnotherDevicesCallsIsNeverDoneTwice(string steps)
    {
        var script = steps.Split(' ').Select(step => step.Split(':'))
            .Select(step => (Days: TimeSpan.FromDays(double.Parse(step[0])), Who: step[1])).ToList();
        var offset = TimeSpan.Zero;
        void SetClock(TimeSpan to) => MoveClock(-offset + (offset = to));

        SetClock(script[0].Days);
        await LogVeteranIn();
        var deviceA = Token;
        var medals = await Medals();
        Token = null;
        await LogVeteranIn();
        var deviceB = Token;

        var retries = new List<HttpResponseMessage>();
        foreach (var (step, (days, who)) in script.Index())
        {
            var from = offset;
            SetClock(days);
            Token = who == "b" ? deviceB : deviceA;
            if (who == "t")
            {
                Assert.Equal(medals - 10, Amount(await Call(Trade, key: "K")));
            }
            else if (who == "b")
            {
                await Rename(step);
            }
            else
            {
                var sends = Enumerable.Range(0, who == "a" ? 1 : 20)
                    .Select(_ => Send(Trade.Method, Trade.Path, WireCodec.Universal.Serialize(Trade.Param), "K"))
                    .ToList();
                while (who != "a" && !sends.All(send => send.IsCompleted))
                {
                    SetClock(offset == days ? from : days);
                    await Task.Delay(1);
                }

                retries.AddRange(await Task.WhenAll(sends));
            }
        }

        foreach (var retry in retries)
        {
            if (retry.IsSuccessStatusCode)
            {
                var answer = WireCodec.Universal.Deserialize<TradeItemTradeResponse>(
                    await retry.Content.ReadAsByteArrayAsync())!;
                Assert.Equal(medals - 10, Amount(answer));
            }
            else
            {
                Assert.Equal(Refusal.AnswerGone().Message, (await ErrorOf(retry)).Message);
            }
        }

        Token = deviceA;
        Assert.Equal(medals - 10, await Medals());
    }

    /// <summary>
    /// Reads run again when they come again, so however many the player makes, they push no paid call's answer out;
    /// the player's own changing calls push out its answer, never its key.
    /// </summary>
    [Theory]
    [InlineData(63, false)]
    [InlineData(64, false)]
    [InlineData(65, false)]
    [InlineData(200, false)]
    [InlineData(64, true)]
    [InlineData(65, true)]
    [InlineData(200, true)]
    public async Task APaidCallSentAgainAfterThePlayersOwnCallsIsNeverChargedAgain(int calls, bool changing)
    {
        await LogVeteranIn();
        var medals = await Medals();
        await Call(Trade, key: "K");
        for (var index = 0; index < calls; index++)
        {
            await (changing ? Rename(index) : Call(new UserTopApi()));
        }

        if (changing && calls > Store.AnswersKeptPerPlayer)
        {
            Assert.Equal(ErrorType.BackToTitle, (ErrorType)(await Refused(Trade, key: "K")).Type);
        }
        else
        {
            Assert.Equal(medals - 10, Amount(await Call(Trade, key: "K")));
        }

        Assert.Equal(medals - 10, await Medals());
        Assert.Equal(4, await LeftToday());
    }

    /// <summary>
    /// Players who read their login's data and rename a deck, every call with a key of its own: what they leave on
    /// disk is a small part of the tens of kilobytes that each of those answers carries.
    /// </summary>
    [Fact]
    public async Task KeyedReadsAndRenamesLeaveLessThanATenthOfAMegabyteAPlayer()
    {
        const int Players = 10;
        for (var player = 0; player < Players; player++)
        {
            Token = null;
            await Register($"p{player}");
            for (var call = 0; call < 20; call++)
            {
                await (call % 4 == 3 ? Rename(call) : Call(new UserTopApi()));
            }
        }

        Restart();
        Assert.InRange(new FileInfo(Path.Combine(Folder, Store.FileName)).Length, 0, Players * 100_000);
    }

    /// <summary>A call that changes something and is not paid for.</summary>
    private Task Rename(int index, string? key = null) =>
        Call(new DeckUpdateNameApi { Param = { Type = DeckType.Lesson, DeckNo = 1, Name = $"{index}" } }, key);

    private static int Amount(TradeItemTradeResponse answer) =>
        answer.Data!.UserItems!.Single(item => item.ItemId == Medal).Amount;

    private async Task<int> Medals() =>
        (await Login()).UserDataSet.UserItems!.Single(item => item.ItemId == Medal).Amount;

    private static int Left(TradeItemListResponse list) =>
        list.TradeItemGroups.SelectMany(group => group.Items).Single(offer => offer.Id == DailySoda).LeftCount;

    private async Task<int> LeftToday() => Left(await Call(new TradeItemListApi()));
}
