using Tessel.Net;

namespace Tessel.Server.Tests.Cards;

public sealed class CardHandlerTests : ServerTest
{
    /// <summary>A curve of steps of 10: level 2 begins at 10, 3 at 30, 4 at 60; the cap is 4.</summary>
    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(0, 4, 60)]
    [InlineData(25, 3, 5)]
    [InlineData(25, 4, 35)]
    [InlineData(25, 2, null)]
    [InlineData(0, 5, null)]
    [InlineData(60, 4, null)]
    public void ALevelCostsWhatIsLeftUpToItsStart(int exp, int target, int? cost) =>
        Assert.Equal(cost, CardLevelUp.Cost(new LevelCurve(10, 4), exp, target));

    [Fact]
    public async Task ALevelUpSpendsThePointsAndAnswersWithTheCardFirst()
    {
        await LogVeteranIn();
        var login = await Login();
        var card = login.UserDataSet.UserCards!.First(card => card.ExpGauge.Level + 2 < card.MaxLevel);
        var target = card.ExpGauge.Level + 2;

        var raised = await Call(new CardLevelUpApi { Param = { No = card.CardNo, Lv = target } });

        var after = raised.Data!.UserCards![0];
        Assert.Equal((card.CardNo, target), (after.CardNo, after.ExpGauge.Level));
        Assert.Equal(login.User.ExpPoint - (after.ExpGauge.Exp - card.ExpGauge.Exp), raised.Data.ExpPoint!.Value);
        await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = target } });
        await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = card.MaxLevel + 1 } });
    }

    [Fact]
    public async Task ALevelUpBeyondThePointsHeldIsRefused()
    {
        await Register();
        var card = (await Login()).UserDataSet.UserCards![0];
        Assert.Equal(
            "強化ポイントが不足しています。",
            (await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = card.MaxLevel } })).Message);
    }

    [Fact]
    public async Task TheLockFlipsAndAStoredCardAnswersAsStored()
    {
        await LogVeteranIn();
        var login = await Login();
        var (held, stored) = (login.UserDataSet.UserCards![0], login.UserDataSet.UserStorageCards![0]);

        var locked = await Call(new CardToggleFavoriteApi { Param = { No = held.CardNo } });
        var unlocked = await Call(new CardToggleFavoriteApi { Param = { No = held.CardNo } });
        var storedLock = await Call(new CardToggleFavoriteApi { Param = { No = stored.CardNo } });

        Assert.Equal(!held.IsFavorite, locked.Data!.UserCards![0].IsFavorite);
        Assert.Equal(held.IsFavorite, unlocked.Data!.UserCards![0].IsFavorite);
        Assert.Empty(storedLock.Data!.UserCards!);
        Assert.True(storedLock.Data.UserStorageCards![0].IsFavorite);
        await Refused(new CardToggleFavoriteApi { Param = { No = 99999 } });
    }
}
