using Tessel.Net;

namespace Tessel.Server.Tests.Gacha;

public sealed class PaymentTests : ServerTest
{
    [Theory]
    [InlineData(1990, 0)]
    [InlineData(1990, 13)]
    [InlineData(199, 4)]
    [InlineData(2100, 4)]
    public async Task AnImpossibleBirthdayIsRefused(int year, int month)
    {
        await Register();
        await Refused(new UserSettingRegisterBirthdayApi { Param = { Year = year, Month = month } });
        Assert.False((await Login()).UserSetting.IsBirthday);
    }

    [Fact]
    public async Task APurchaseWaitsForTheAgeCheckAndOffersKeepTheirLimits()
    {
        await Register();
        var menus = (await Call(new PaymentsListApi())).BillingMenus;
        Assert.Equal([ShopShelf.OnceOffer, ShopShelf.SaleOffer], menus.Take(2).Select(menu => menu.ProductId));
        Assert.Equal((1, 3), (menus[0].BonusInfo!.Limit, menus[1].BonusInfo!.Limit));
        Assert.NotNull(menus[1].BonusInfo!.EndAt);
        Assert.All(menus.Skip(2), menu => Assert.Null(menu.BonusInfo));
        await Refused(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_120", Password = "" } });

        var register = new UserSettingRegisterBirthdayApi { Param = { Year = 1990, Month = 4 } };
        var setting = (await Call(register)).UserSetting;
        Assert.True(setting.IsBirthday);
        Assert.True((await Login()).UserSetting.IsBirthday);
        var ask = new PaymentsCanPurchaseApi { Param = { ProductId = ShopShelf.OnceOffer, Password = "" } };
        var answer = await Call(ask);
        Assert.False(answer.IsStopper);
        await Refused(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_99999", Password = "" } });
    }

    [Theory]
    [InlineData(false, 49_100, false)]
    [InlineData(true, 49_100, true)]
    [InlineData(true, 49_020, false)]
    [InlineData(true, 48_000, false)]
    public void TheStopperAsksOnceTheMonthWouldPassItsLimit(bool isOn, int spent, bool asks)
    {
        var now = new DateTime(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);
        var player = new Player { Name = "ことり", CreatedAt = now, IsStopper = isOn };
        player.MonthlySpent[ShopShelf.MonthOf(now)] = spent;
        player.MonthlySpent[ShopShelf.MonthOf(now.AddMonths(-1))] = 90_000;
        var menu = ShopShelf.Find(player, now, "gold_980")!;
        Assert.Equal(asks, ShopShelf.PassesStopper(player, now, menu));
    }
}
