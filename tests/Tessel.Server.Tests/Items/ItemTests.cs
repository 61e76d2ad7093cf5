/*
 * Checks what restores the LP and BP gauges (BP is the Sp fields) through requests to the server:
 * items, purchases with gold, the limit of 999 on both, and one timed boost. Each server case logs
 * the veteran in, reads the starting figures from a login, then compares them with what Call
 * answers or expects an error from Refused. The item theory skips the requests and asks
 * StaminaRecovery directly. The limit cases write the gauges into the players table during a
 * restart.
 */
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Server.Tests.Items;

public sealed class ItemTests : ServerTest
{
    private const int LpSoda = 16;
    private const int LpStars = 18;
    private const int SpDrops = 19;
    private const int Bell = 22;
    private const int Gem = 1;

    /// <summary>
    /// Fixed multiplies value by amount and leaves max out: 10 × 3 = 30. Ratio takes a percentage
    /// of max for each item: 50% of 120 is 60, and 100% of 5 twice is 10. The last row shows the
    /// rounding, as 30% of 5 is 1.5 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(Net.ValueType.Fixed, 10, 3, 20, 30)]
    [InlineData(Net.ValueType.Ratio, 50, 1, 120, 60)]
    [InlineData(Net.ValueType.Ratio, 100, 2, 5, 10)]
    [InlineData(Net.ValueType.Ratio, 30, 1, 5, 2)]
    public void ItemsRestoreTheirValueOrTheirShareRoundedUp(
        Net.ValueType kind, int value, int amount, int max, int points) => Assert.Equal(points,
        StaminaRecovery.PointsOf(new Item { ValueType = kind, Value = value }, amount, max));

    [Fact]
    public async Task RecoveryItemsFillPastTheRefillPointAndAreUsedUp()
    {
        await LogVeteranIn();
        var login = await Login();
        var held = Held(login.UserDataSet, LpSoda);
        Assert.Equal(0, login.GoldUseParams.Single(cost => cost.Type == GoldUseType.RecoveryLp).Value);
        Assert.Equal(Net.ValueType.Ratio, login.Items.Single(item => item.Id == SpDrops).ValueType);

        // Two sodas add 20, so one is worth 10 LP. The reply carries both the new gauge and the
        // reduced stack.
        var lp = (await Call(new ItemUseApi { Param = { Id = LpSoda, Amount = 2 } })).Data!;
        Assert.Equal((login.User.Lp.Amount + 20, held - 2), (lp.Lp!.Amount, Held(lp, LpSoda)));
        // The drops restore a share of the gauge, and a full gauge that gains its whole size again
        // ends at twice RecoveryMax.
        var sp = (await Call(new ItemUseApi { Param = { Id = SpDrops, Amount = 1 } })).Data!;
        Assert.Equal(2 * sp.Sp!.RecoveryMax, sp.Sp.Amount);

        await Refused(new ItemUseApi { Param = { Id = Gem, Amount = 1 } });
        await Refused(new ItemUseApi { Param = { Id = LpSoda, Amount = 0 } });
        // Two sodas are already gone, so the count from the first login is two more than the
        // player still has.
        await Refused(new ItemUseApi { Param = { Id = LpSoda, Amount = held } });
    }

    [Fact]
    public async Task ABoostRunsForHalfAnHourAndNoSecondStartsMeanwhile()
    {
        await LogVeteranIn();
        // Asked before any boost runs, so the amount of two is the only ground for refusal.
        await Refused(new ItemUseApi { Param = { Id = Bell, Amount = 2 } });
        var boost = (await Call(new ItemUseApi { Param = { Id = Bell, Amount = 1 } })).Data!.UserBoostItems!.Single();
        Assert.Equal(Bell, boost.ItemId);
        // The equality is exact, so the server's clock must stand still between the use and the
        // login.
        Assert.Equal(TimeSpan.FromMinutes(30), boost.ExpireAt - (await Login()).ServerTime);
        await Refused(new ItemUseApi { Param = { Id = Bell, Amount = 1 } });

        MoveClock(TimeSpan.FromMinutes(31));
        Assert.NotNull((await Call(new ItemUseApi { Param = { Id = Bell, Amount = 1 } })).Data);
    }

    [Fact]
    public async Task GoldRecoveriesAreChargedOnceForEachToken()
    {
        await LogVeteranIn();
        var gold = (await Login()).UserDataSet.FreeGold!.Value;
        var buy = new GoldRecoverySpApi { Param = { BeforeAmount = gold, T = "first", Count = 2 } };
        var bought = (await Call(buy)).Data!;
        Assert.Equal((gold - 40, 7), (bought.FreeGold!.Value, bought.Sp!.Amount));

        // The same request again, with a BeforeAmount that is now 40 too high. It is answered with
        // the first result, so the known token has to count before the stale balance does; a new
        // token with that balance is refused below.
        var again = (await Call(buy)).Data!;
        Assert.Equal((gold - 40, 7), (again.FreeGold!.Value, again.Sp!.Amount));

        await Refused(new GoldRecoverySpApi { Param = { BeforeAmount = gold, T = "second", Count = 1 } });
        await Refused(new GoldRecoverySpApi { Param = { BeforeAmount = gold - 40, T = "third", Count = 0 } });

        // One LP recovery costs 50, which takes the gold from 40 below the start to 90 below it.
        var lp = (await Call(new GoldRecoveryLpApi { Param = { BeforeAmount = gold - 40, T = "fourth" } })).Data!;
        Assert.Equal((gold - 90, 34), (lp.FreeGold!.Value, lp.Lp!.Amount));
    }

    /// <summary>
    /// The veteran at the highest LP and BP that items reach, and a few points short of it: what the issue sent,
    /// each refused with nothing taken.
    /// </summary>
    [Theory]
    [InlineData(999, "LPはすでに上限の999です")]
    [InlineData(995, "LPは999を超えて回復できません")]
    public async Task ARecoveryThatWouldPassTheLimitIsRefusedAndTakesNothing(int lp, string refusal)
    {
        await LogVeteranIn();
        // The gauges are written while the server is stopped, so that it starts from them. Since
        // is cleared along with each amount, which leaves no earlier time beside the new figure.
        Restart(whileStopped: () => Execute($"""
            UPDATE players SET state = json_set(state, '$.Lp.Amount', {lp}, '$.Lp.Since', NULL,
                '$.Sp.Amount', {lp}, '$.Sp.Since', NULL);
            """));
        var before = await Login();
        var gold = before.User.Gold + before.User.FreeGold;

        // From 995 each of these overshoots: 19 sodas alone would add 190. The purchase sends the
        // right total of gold, so only the limit can refuse it.
        ApiError[] refused =
        [
            await Refused(new ItemUseApi { Param = { Id = LpSoda, Amount = 19 } }),
            await Refused(new ItemUseApi { Param = { Id = LpStars, Amount = 39 } }),
            await Refused(new GoldRecoveryLpApi { Param = { BeforeAmount = gold, T = "lp" } }),
        ];
        var sp = await Refused(new ItemUseApi { Param = { Id = SpDrops, Amount = 1 } });
        var bought = await Refused(new GoldRecoverySpApi { Param = { BeforeAmount = gold, T = "sp", Count = 5 } });

        Assert.All(refused, error => Assert.Contains(refusal, error.Message));
        // BP has the same limit and the same wording, with only the gauge's name exchanged.
        Assert.All(new[] { sp, bought }, error => Assert.Contains(refusal.Replace("LP", "BP"), error.Message));
        Assert.All(refused.Append(sp).Append(bought), error => Assert.Equal(1, error.Type));
        var after = await Login();
        Assert.Equal((lp, lp), (after.User.Lp.Amount, after.User.Sp.Amount));
        Assert.Equal(gold, after.User.Gold + after.User.FreeGold);
        Assert.All([LpSoda, LpStars, SpDrops], item =>
            Assert.Equal(Held(before.UserDataSet, item), Held(after.UserDataSet, item)));
    }

    /// <summary>A recovery that lands on the limit exactly gives all that it says.</summary>
    [Fact]
    public async Task ARecoveryUpToTheLimitIsGivenWhole()
    {
        await LogVeteranIn();
        // 979 is 20 short of 999, exactly what one purchase gives.
        Restart(whileStopped: () => Execute("""
            UPDATE players SET state = json_set(state, '$.Lp.Amount', 979, '$.Lp.Since', NULL);
            """));
        var gold = (await Login()).User.FreeGold;

        var lp = (await Call(new GoldRecoveryLpApi { Param = { BeforeAmount = gold, T = "full" } })).Data!;

        Assert.Equal((999, gold - StaminaRecovery.LpPrice), (lp.Lp!.Amount, lp.FreeGold!.Value));
    }

    /// <summary>
    /// Single fails the test when the item is missing or listed twice, so a missing stack is not
    /// read as zero.
    /// </summary>
    private static int Held(UserDataSet data, int itemId) => data.UserItems!.Single(item => item.ItemId == itemId).Amount;
}
