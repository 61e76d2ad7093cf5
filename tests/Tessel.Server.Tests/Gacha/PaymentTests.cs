/*
 * Checks purchases from the age check to the gold they grant. A player must register a birthday,
 * and give the parental password if one is set, before the can-purchase call passes. Each passed
 * check pays for one deposit, and the deposit then carries a receipt identified by its order
 * number. The stopper, a monthly spending limit, is tested directly on ShopShelf, the rest through
 * the server.
 */
using System.Text.Json;
using Tessel.Net;
using Vantor.Net;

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
        // The product exists, so the refusal comes from the missing birthday; the same kind of
        // request passes once one is registered.
        await Refused(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_120", Password = "" } });

        var register = new UserSettingRegisterBirthdayApi { Param = { Year = 1990, Month = 4 } };
        var setting = (await Call(register)).UserSetting;
        Assert.True(setting.IsBirthday);
        Assert.True((await Login()).UserSetting.IsBirthday);
        var ask = new PaymentsCanPurchaseApi { Param = { ProductId = ShopShelf.OnceOffer, Password = "" } };
        var answer = await Call(ask);
        Assert.False(answer.IsStopper);
        // With the birthday now in place, only the unknown product can cause this refusal.
        await Refused(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_99999", Password = "" } });
    }

    /// <summary>
    /// The stopper works only when switched on, and asks when the purchase would carry the month
    /// over the limit. The same product still fits at 49,020 spent and no longer at 49,100. The
    /// 90,000 of the month before must not count, or the 48,000 case would ask as well.
    /// </summary>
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

    /// <summary>
    /// The three cases stop at different points: nothing registered, birthday and password set but
    /// no check requested, and a check refused for a wrong password. In each the deposit arrives
    /// without a passed check.
    /// </summary>
    [Theory]
    [InlineData(false, null, null)]
    [InlineData(true, "ab12", null)]
    [InlineData(true, "ab12", "ab13")]
    public async Task ADepositWithoutPassedChecksIsRefusedAndGrantsNothing(
        bool hasBirthday, string? password, string? typed)
    {
        await Register();
        if (hasBirthday)
        {
            await Call(new UserSettingRegisterBirthdayApi { Param = { Year = 1990, Month = 4 } });
        }

        if (password is not null)
        {
            await Call(new UserSettingSetParentalPasswordApi
            {
                Param = { Password = password, ConfirmPassword = password },
            });
        }

        if (typed is not null)
        {
            await Refused(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_480", Password = typed } });
        }

        var before = (await Login()).User;

        var refused = await Refused(await Deposit("gold_480", "order-1"));

        // The text ties the refusal to the missing check rather than to some other fault in the
        // receipt.
        Assert.Contains("確認", refused.Message);
        var after = (await Login()).User;
        Assert.Equal((before.Gold, before.FreeGold), (after.Gold, after.FreeGold));
    }

    [Fact]
    public async Task APassedCheckAllowsOneDepositThatOutlastsAKillAndAReceiptSentAgainGrantsNothingMore()
    {
        await Register();
        await Call(new UserSettingRegisterBirthdayApi { Param = { Year = 1990, Month = 4 } });
        await Call(new UserSettingSetParentalPasswordApi { Param = { Password = "ab12", ConfirmPassword = "ab12" } });
        var before = (await Login()).User;
        await Call(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_480", Password = "ab12" } });
        Restart();

        var deposited = await Call(await Deposit("gold_480", "order-1"));
        // The same order number is answered Ok, so the store can stop sending it, but lists no
        // product and grants nothing. Order 2 is a new purchase and fails because the only check
        // has been used.
        var again = await Call(await Deposit("gold_480", "order-1"));
        await Refused(await Deposit("gold_480", "order-2"));
        await Refused(await Deposit("gold_120", "order-3"));

        Assert.Equal((PaymentResult.Ok, PaymentResult.Ok), (deposited.Code, again.Code));
        Assert.Equal(["gold_480"], deposited.BillingMenus!.Select(menu => menu.ProductId));
        Assert.Empty(again.BillingMenus!);
        var after = (await Login()).User;
        Assert.Equal((before.Gold + 480, before.FreeGold + 20), (after.Gold, after.FreeGold));
    }

    [Fact]
    public async Task EachPassedCheckAllowsOneDepositHoweverManyReceiptsArriveAtOnce()
    {
        await Register();
        await Call(new UserSettingRegisterBirthdayApi { Param = { Year = 1990, Month = 4 } });
        var before = (await Login()).User;
        await Call(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_480" } });
        await Call(new PaymentsCanPurchaseApi { Param = { ProductId = "gold_480" } });
        // Building a deposit needs a login, so all eight are prepared first and the sending below
        // can overlap as closely as possible.
        var deposits = await Task.WhenAll(
            Enumerable.Range(1, 8).Select(order => Deposit("gold_480", $"order-{order}")));

        var answers = await Task.WhenAll(deposits.Select(deposit =>
            Send(deposit.Method, deposit.Path, WireCodec.Universal.Serialize(deposit.Param))));

        // Two checks were passed, so exactly two of the eight orders may succeed, whichever arrive
        // first. The player then gains 960 gold and 40 free gold.
        Assert.Equal(2, answers.Count(answer => answer.IsSuccessStatusCode));
        var after = (await Login()).User;
        Assert.Equal((before.Gold + (2 * 480), before.FreeGold + (2 * 20)), (after.Gold, after.FreeGold));
    }

    /// <summary>The deposit as the store sends it, with the player's token in its body.</summary>
    private async Task<PaymentsAndroidDepositApi> Deposit(string productId, string orderId)
    {
        // The receipt names the player by the hash from a fresh login, and the body takes the
        // token without its "Bearer " prefix. A player must therefore be registered before this is
        // called.
        var receipt = new StoreReceipt(orderId, productId, (await Login()).UserHash);
        return new PaymentsAndroidDepositApi
        {
            Param =
            {
                MainToken = Token!["Bearer ".Length..],
                SignedData = JsonSerializer.Serialize(receipt),
                Signature = StoreReceipt.Pretend,
            },
        };
    }
}
