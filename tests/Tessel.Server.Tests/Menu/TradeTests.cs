/*
 * Checks the trade pages with the veteran's account, from listing the offers to spending on them.
 * Medals reads the balance through a fresh login, so a test can compare what is held before and
 * after a trade. Most rewards would be looked for in the present box, but card room and gacha
 * points take effect at once.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class TradeTests : ServerTest
{
    /// <summary>
    /// These ids must match the offers the server lists, since the tests look offers up and trade
    /// by them.
    /// </summary>
    private const int DailySoda = 101;
    private const int CardRoom = 103;
    private const int GachaPoints = 104;
    private const int SoldOut = 105;
    private const int Locked = 106;
    private const int TooDear = 203;

    [Fact]
    public async Task TwoPagesCostDifferentThingsAndShowEachKindOfOffer()
    {
        await LogVeteranIn();
        var groups = (await Call(new TradeItemListApi())).TradeItemGroups;
        Assert.Equal(2, groups.Length);
        // The first cost of each page stands for the page, and the two must be of different types.
        Assert.NotEqual(groups[0].GetSourceCommonItemList()[0].Type, groups[1].GetSourceCommonItemList()[0].Type);
        Assert.Null(groups[0].EndAt);
        Assert.NotNull(groups[1].EndAt);
        var offers = groups.SelectMany(group => group.Items).ToDictionary(offer => offer.Id);
        Assert.Equal(0, offers[SoldOut].LeftCount);
        Assert.Equal(OpenStatus.Lock, offers[Locked].Status);
        Assert.NotNull(offers[Locked].OpenCondition);
        Assert.NotNull(offers[DailySoda].ResetAt);
    }

    [Fact]
    public async Task ATradeSpendsTheCostAndSendsTheRewardToThePresentBox()
    {
        await LogVeteranIn();
        var medals = await Medals();
        var presents = (await Call(new PresentListApi())).Presents.Length;
        // One soda costs 10 medals, so two cost 20; of the day's five, 3 are left.
        var answer = await Call(new TradeItemTradeApi { Param = { TradeItemId = DailySoda, Count = 2 } });
        Assert.Equal(medals - 20, answer.Data!.UserItems!.Single(item => item.ItemId == 20).Amount);
        Assert.Equal((CommonItemType.Item, 16, 2), (answer.GetItems[0].Type, answer.GetItems[0].Id, answer.GetItems[0].Amount));
        Assert.Equal(3, Assert.Single(answer.TradedItems!).LeftCount);
        Assert.Equal(1, answer.Badge!.PresentCount);
        // Both sodas arrive as a single present.
        Assert.Equal(presents + 1, (await Call(new PresentListApi())).Presents.Length);

        // Four is more than the 3 left. After a day the full five are back, and taking them all
        // leaves 0.
        await Refused(new TradeItemTradeApi { Param = { TradeItemId = DailySoda, Count = 4 } });
        MoveClock(TimeSpan.FromDays(1));
        var nextDay = await Call(new TradeItemTradeApi { Param = { TradeItemId = DailySoda, Count = 5 } });
        Assert.Equal(0, nextDay.TradedItem.LeftCount);
    }

    [Fact]
    public async Task RoomForCardsAndGachaPointsAreGivenAtOnce()
    {
        await LogVeteranIn();
        var before = (await Login()).User;
        var room = await Call(new TradeItemTradeApi { Param = { TradeItemId = CardRoom, Count = 1 } });
        Assert.Equal(before.CardCapacity + 5, room.Data!.CardCapacity!.Value);
        Assert.Equal(before.CardCapacity + 5, (await Login()).User.CardCapacity);
        var points = await Call(new TradeItemTradeApi { Param = { TradeItemId = GachaPoints, Count = 1 } });
        // The points were read before the room was bought, so the sum also relies on that trade
        // leaving them alone.
        Assert.Equal(before.GachaPoint + 10, points.Dialog!.GachaPointGrantInfo!.AfterPoint);
        Assert.Equal(0, points.Badge!.PresentCount);
    }

    /// <summary>
    /// Besides the offers that cannot be taken, a count of 0 and an id that no offer has are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(SoldOut, 1)]
    [InlineData(Locked, 1)]
    [InlineData(TooDear, 1)]
    [InlineData(DailySoda, 0)]
    [InlineData(999, 1)]
    public async Task OffersThatCannotBeTakenAreRefusedAndCostNothing(int offer, int count)
    {
        await LogVeteranIn();
        var medals = await Medals();
        await Refused(new TradeItemTradeApi { Param = { TradeItemId = offer, Count = count } });
        Assert.Equal(medals, await Medals());
    }

    /// <summary>
    /// Single throws when the player has no entry for item 20, so this needs an account that holds
    /// medals.
    /// </summary>
    private async Task<int> Medals() =>
        (await Login()).UserDataSet.UserItems!.Single(item => item.ItemId == 20).Amount;
}
