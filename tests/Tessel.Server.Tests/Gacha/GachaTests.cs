/*
 * Checks the card draws: the odds, the published rates, and what the server charges and refuses.
 * The odds and the stamp sheet are tested on the catalog and lineup objects with seeded dice, and
 * the rest through server calls. A draw request carries a button, the amount the player believes
 * to own and a token; a wrong amount is refused, and a repeated token is answered with the earlier
 * cards.
 */
using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server.Tests.Gacha;

public sealed class GachaTests : ServerTest
{
    private const int Draws = 100_000;

    /// <summary>
    /// A rarity floor shares the odds out again among what remains. With SR as the floor, 0.03 and
    /// 0.12 are divided by their sum 0.15, giving 0.20 and 0.80.
    /// </summary>
    [Theory]
    [InlineData(CardRarity.R, 0.03, 0.12)]
    [InlineData(CardRarity.SR, 0.20, 0.80)]
    [InlineData(CardRarity.SSR, 1.0, 0.0)]
    public void RaritiesComeAtTheStatedRates(CardRarity atLeast, double ssr, double sr)
    {
        var dice = DrawDice.For(7, 1);
        var counts = new int[5];
        for (var i = 0; i < Draws; i++)
        {
            counts[(int)GachaRates.Standard.RollRarity(ref dice, atLeast)]++;
        }

        // Four standard errors of a share of a hundred thousand draws.
        double Error(double share) => 4 * Math.Sqrt(Math.Max(share * (1 - share), 1e-9) / Draws);
        Assert.Equal(0, counts[(int)CardRarity.N]);
        // For a share of 0.03 the margin is about 0.0022, so the accepted range is roughly 0.0278
        // to 0.0322. For shares of 0 and 1 the small floor inside the root leaves a margin below
        // one draw in a hundred thousand, so a single wrong rarity fails.
        Assert.InRange((double)counts[(int)CardRarity.SSR] / Draws, ssr - Error(ssr), ssr + Error(ssr));
        Assert.InRange((double)counts[(int)CardRarity.SR] / Draws, sr - Error(sr), sr + Error(sr));
    }

    [Fact]
    public void ACardIsLeftOutOfTheDrawsUntilItComesOut()
    {
        var coming = GameCatalog.Default.Cards.Single(card => card.StartAt is not null);
        var start = coming.StartAt!.Value;

        // Each call starts from the same seed, so the two lists differ only through the time
        // passed in. The start itself counts as out, one second earlier does not.
        int[] Picks(DateTime now)
        {
            var dice = DrawDice.For(3, 1);
            return [.. Enumerable.Range(0, 2_000)
                .Select(_ => GachaRates.Standard.Pick(ref dice, coming.Rarity, [], now).Id)];
        }

        Assert.DoesNotContain(coming.Id, Picks(start.AddSeconds(-1)));
        Assert.Contains(coming.Id, Picks(start));
        Assert.Equal(start, coming.ToRecord().StartAt);
    }

    [Fact]
    public void TheDetailPagesStateTheRatesThatAreDrawn()
    {
        var pages = Path.Combine(RepositoryRoot(), "content/web/gacha/detail");
        foreach (var gacha in GachaLineup.All)
        {
            var page = File.ReadAllText(Path.Combine(pages, $"{gacha.Id}.html"));
            // Spaces are removed on both sides because percent formatting may put one before the
            // sign, depending on the culture. A changed rate needs its page changed too.
            Assert.Contains($"<td>SSR</td><td>{gacha.Rates.Ssr:P0}</td>".Replace(" ", ""), page.Replace(" ", ""));
            Assert.Contains($"<td>SR</td><td>{gacha.Rates.Sr:P0}</td>".Replace(" ", ""), page.Replace(" ", ""));
            Assert.Contains($"<td>R</td><td>{gacha.Rates.R:P0}</td>".Replace(" ", ""), page.Replace(" ", ""));
        }
    }

    [Fact]
    public async Task ADrawSentAgainIsAnsweredAgainAndChargedOnce()
    {
        await LogVeteranIn();
        var before = (await Login()).User;
        var lot = Lot(102, before.Gold + before.FreeGold, "first-token");

        var first = await Call(lot);
        var again = await Call(lot);

        Assert.Equal(10, first.Results.Length);
        Assert.Equal(
            first.Results.Select(card => card.UserCard.CardNo), again.Results.Select(card => card.UserCard.CardNo));
        Assert.True(GameCatalog.Default.Card(first.Results[^1].UserCard.CardId).Rarity >= CardRarity.SR);
        var after = (await Login()).User;
        Assert.Equal(before.FreeGold + before.Gold - 500, after.FreeGold + after.Gold);
        // Free gold is spent before paid gold: the 500 comes out of FreeGold down to zero, and
        // only the rest out of Gold.
        Assert.Equal(Math.Max(0, before.FreeGold - 500), after.FreeGold);
        Assert.Equal(before.CardCapacity, after.CardCapacity);
        Assert.Equal(again.Data!.FreeGold!.Value, after.FreeGold);
    }

    [Fact]
    public async Task AStaleAmountAnExhaustedLimitAndAnUnknownButtonAreRefused()
    {
        await LogVeteranIn();
        var user = (await Login()).User;
        var gold = user.Gold + user.FreeGold;

        await Refused(Lot(101, gold + 1, "stale"));
        await Refused(Lot(999, gold, "unknown"));
        var once = await Call(Lot(GachaLineup.OnceButtonId, gold, "once"));
        Assert.Equal((1, 1), (once.GachaButton.TotalLotCount, once.GachaButton.LimitCount));
        Assert.Equal([GachaLineup.BalloonId], once.TermDelete ?? []);
        // The amount sent is the correct one after paying 250, so this refusal comes from the
        // limit of one draw and not from a stale amount.
        await Refused(Lot(GachaLineup.OnceButtonId, gold - 250, "twice"));
        await Refused(Lot(103, 0, "no ticket"));
        // The var pattern matches every value and serves only to name the user, so the 0 branch is
        // not reached. A refused draw that charged gold would break the sum.
        Assert.Equal(gold - 250, (await Login()).User is var after ? after.Gold + after.FreeGold : 0);
    }

    [Fact]
    public async Task StampDrawsWalkTheCardsAndStartOverAfterTheLast()
    {
        await LogVeteranIn();
        var stamp = (await Call(new GachaTopApi())).GachaList.Single(gacha => gacha.Stamp is not null).Stamp!;
        // A stamp index of -1 means that no stamp has been pushed yet; the first draw moves it to
        // 0.
        Assert.Equal((0, -1, 3), (stamp.CardIndex, stamp.StampIndex, stamp.StampCards.Length));
        Assert.All(stamp.StampCards, card => Assert.Equal(StampSheet.StampsPerCard, card.Items.Length));
        Assert.All(stamp.StampCards, card => Assert.Equal(CommonItemType.GachaFix, card.Items[^1].Type));

        var user = (await Login()).User;
        var lot = await Call(Lot(201, user.Gold + user.FreeGold, "stamp"));
        Assert.Equal((0, 0), (lot.Stamp!.CardIndex, lot.Stamp.StampIndex));
    }

    [Fact]
    public async Task ANewPlayerDrawsTenForNothingOnceAndThenOnlySeesThatDrawAgain()
    {
        await Register();
        var pickUp = (await Call(new GachaTopApi())).GachaList.Single(gacha => gacha.Id == TutorialDraw.GachaId);
        Assert.Equal([TutorialDraw.ButtonId, 101, 102, 103], pickUp.Buttons.Select(button => button.Id));
        var before = await Login();
        var gold = before.User.Gold + before.User.FreeGold;
        await Refused(Lot(GachaLineup.OnceButtonId, gold, "once"));

        var first = await Call(Lot(TutorialDraw.ButtonId, gold, "tutorial"));
        // The token differs from the first call, so the cards are repeated because the tutorial
        // draw was already made, not because the request is recognised.
        var relaunched = await Call(Lot(TutorialDraw.ButtonId, gold, "after a relaunch"));

        Assert.Equal(10, first.Results.Length);
        Assert.Equal(
            first.Results.Select(card => card.UserCard.CardNo), relaunched.Results.Select(card => card.UserCard.CardNo));
        var after = await Login();
        Assert.Equal(before.UserDataSet.UserCards!.Length + 10, after.UserDataSet.UserCards!.Length);
        Assert.Equal(gold, after.User.Gold + after.User.FreeGold);

        await Call(new TutorialStepUpApi { Param = { Step = TutorialStep.Gacha } });
        pickUp = (await Call(new GachaTopApi())).GachaList.Single(gacha => gacha.Id == TutorialDraw.GachaId);
        Assert.Equal([101, 102, 103, GachaLineup.OnceButtonId], pickUp.Buttons.Select(button => button.Id));
        await Refused(Lot(TutorialDraw.ButtonId, gold, "once more"));
    }

    /// <summary>
    /// Cards hold ten stamps, indexes 0 to 9, and the sheet three cards. From card 2, stamp 7,
    /// three pushes pass 8 and 9 and land on card 0, stamp 0. Each push yields one reward, the last
    /// being that of the square landed on.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1, 0, 0)]
    [InlineData(0, 8, 1, 0, 9)]
    [InlineData(0, 9, 1, 1, 0)]
    [InlineData(2, 9, 1, 0, 0)]
    [InlineData(2, 7, 3, 0, 0)]
    public void PushingStampsMovesOnAndWraps(int card, int stamp, int pushes, int toCard, int toStamp)
    {
        var sheet = GachaLineup.All.Single(gacha => gacha.Stamp is not null).Stamp!;
        var (place, rewards) = sheet.Push(new StampPlace(card, stamp), pushes);
        Assert.Equal(new StampPlace(toCard, toStamp), place);
        Assert.Equal(pushes, rewards.Length);
        Assert.Same(sheet.Cards[toCard][toStamp], rewards[^1]);
    }

    /// <summary>
    /// The owned amount is counted in what the button takes, gold for most calls here and tickets
    /// for button 103.
    /// </summary>
    private static GachaLotApi Lot(int button, int owned, string token) =>
        new() { Param = { Id = button, BeforeAmount = owned, T = token } };
}
