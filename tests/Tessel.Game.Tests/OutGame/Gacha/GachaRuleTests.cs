/*
 * Checks the rules behind the gacha and shop screens as plain calls, with no shell or stage. The
 * inputs are small enough to work out by hand, and chance and time come in as arguments, so the
 * results are repeatable. Most rules are static methods that turn values into a result. The scene
 * timeline is the exception: it keeps state between steps, so the order of its calls matters.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Gacha;

public sealed class GachaRuleTests
{
    /// <summary>
    /// Places are zero-based and a card holds ten, so a place in the series is card * 10 + stamp.
    /// From 0,8 to 1,1 is 11 - 8 = 3. From 2,7 to 0,0 the series of three cards starts over, which
    /// gives 30 - 27 = 3. A stamp of -1 means none yet, so reaching 0 counts one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8, 1, 3, 3)]
    [InlineData(2, 0, 7, 0, 3, 3)]
    [InlineData(0, 0, -1, 0, 3, 1)]
    [InlineData(1, 1, 4, 4, 3, 0)]
    public void NewStampsAreCountedTenACardAndAcrossTheStartOver(
        int oldCard, int newCard, int oldStamp, int newStamp, int cards, int expected) =>
        Assert.Equal(expected, PanelGachaStateTop.CountNewStamps(oldCard, newCard, oldStamp, newStamp, cards));

    /// <summary>
    /// The first impact is R whatever the card is. An N card still ends on R, so the last impact
    /// never falls below the first.
    /// </summary>
    [Theory]
    [InlineData(Rarity.R, Rarity.R, Rarity.R)]
    [InlineData(Rarity.N, Rarity.R, Rarity.R)]
    [InlineData(Rarity.SR, Rarity.R, Rarity.SR)]
    [InlineData(Rarity.SSR, Rarity.SR, Rarity.SSR)]
    public void ImpactsRiseFromRToTheCardsOwnRarity(Rarity card, Rarity middle, Rarity last)
    {
        // The middle impact is drawn below the card's rarity; this picks the highest allowed.
        var steps = GachaRoom.ImpactRarities(card, (min, max) => max - 1);
        Assert.Equal([Rarity.R, middle, last], steps);
    }

    /// <summary>
    /// The order of the steps is the test: waiting, start, one skip, then free running to the end.
    /// </summary>
    [Fact]
    public void ATapMovesOnOneStateAndTheRarityPicksTheClimax()
    {
        var timeline = new GachaSceneTimeline();
        var seen = new List<string>();
        timeline.Entered += seen.Add;
        timeline.Step(1);
        Assert.Equal(GachaSceneTimeline.Stay, timeline.State);

        // Time alone does not leave Stay, even at speed 1; IsStart has to be set as well.
        timeline.Speed = 1;
        timeline.Step(0.1f);
        Assert.Equal(GachaSceneTimeline.Stay, timeline.State);
        (timeline.IsStart, timeline.Rarity) = (true, 2);
        timeline.Step(0.1f);
        // One skip is worth one state. The first short step moves from Start to Effect1, and the
        // second must stay there, which shows that the skip is used up.
        timeline.IsSkip = true;
        timeline.Step(0.01f);
        timeline.Step(0.01f);
        Assert.Equal(GachaSceneTimeline.Effect1, timeline.State);
        // Thirty seconds in small steps, enough to play the rest through. Entered reports a state
        // once, and Rarity 2 leads to Effect3_SSR.
        for (var i = 0; i < 300; i++)
        {
            timeline.Step(0.1f);
        }

        Assert.Equal(
            [GachaSceneTimeline.Start, GachaSceneTimeline.Effect1, GachaSceneTimeline.Effect2,
                GachaSceneTimeline.Effect3_SSR, GachaSceneTimeline.Open, GachaSceneTimeline.End],
            seen);
    }

    [Fact]
    public void TheGridsOuterIconsTouchTheEdgesOfItsArea()
    {
        var area = new Vector2(906, 352);
        var icon = new Vector2(154, 154);
        // Positions are icon centres measured from the middle of the area, with y upwards. The
        // outer ones lie at (906 - 154) / 2 = 376 and (352 - 154) / 2 = 99. Indexes run along a
        // row of five first, so 5 begins the lower row.
        Assert.Equal(new Vector2(-376, 99), GachaResultList.GridPosition(0, area, icon, 5, 2));
        Assert.Equal(new Vector2(376, 99), GachaResultList.GridPosition(4, area, icon, 5, 2));
        Assert.Equal(new Vector2(-376, -99), GachaResultList.GridPosition(5, area, icon, 5, 2));
        Assert.Equal(new Vector2(376, -99), GachaResultList.GridPosition(9, area, icon, 5, 2));
    }

    /// <summary>
    /// A limit of 0 means no limit, so five presses leave that button usable.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 2, false)]
    public void ALimitedButtonStopsAtItsLimit(int limit, int presses, bool isSpent) =>
        Assert.Equal(
            !isSpent, GachaLotButton.IsPressable(new GachaButton { LimitCount = limit, TotalLotCount = presses }));

    [Fact]
    public void PointsWrapAtAFullGaugeAndCountFasterEachTimeUpToALimit()
    {
        var (current, speed) = (8, 2);
        var seen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            (current, speed) = UIGachaPointGetDialog.CountPoint(current, speed, 10);
            seen.Add(current);
        }

        // The tenth point shows as 0, not 10.
        Assert.Equal([9, 0, 1, 2, 3], seen);
        Assert.Equal(4, speed);
        for (var i = 0; i < 100; i++)
        {
            (current, speed) = UIGachaPointGetDialog.CountPoint(current, speed, 10);
        }

        Assert.Equal(20, speed);
    }

    /// <summary>
    /// A limit of 1 has its own wording; others show what is left, such as 3 - 1 = 2. An offer that
    /// has ended cannot be bought, yet its text still counts 3 left, as the text ignores the time.
    /// No end date means no time limit.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null, true, "一人<color=#FF0060>1</color>回限定")]
    [InlineData(3, 1, null, true, "あと<color=#FFFF24>2</color>回")]
    [InlineData(3, 3, null, false, "あと<color=#FFFF24>0</color>回")]
    [InlineData(3, 0, -1, false, "あと<color=#FFFF24>3</color>回")]
    [InlineData(3, 0, 1, true, "あと<color=#FFFF24>3</color>回")]
    public void AnOfferIsBoughtWithinItsLimitAndItsTime(int limit, int bought, int? endsInDays, bool canBuy, string text)
    {
        var now = new DateTime(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);
        var offer = new BillingBonusInfo
        {
            Limit = (short)limit,
            CurrentPurchaseCount = (short)bought,
            EndAt = endsInDays is { } days ? now.AddDays(days) : null,
        };
        Assert.Equal(canBuy, UIGoldShopBonusListItem.CanBuy(offer, now));
        Assert.Equal(text, UIGoldShopBonusListItem.LimitTextOf(offer));
    }

    [Fact]
    public void ADepositOfTwoProductsAddsBothAndTheirPresents()
    {
        BillingMenu[] menus =
        [
            new() { GoldCount = 480, FreeGoldCount = 20 },
            new() { GoldCount = 1000, FreeGoldCount = 500, BonusInfo = new() { PresentCount = 2 } },
        ];
        // Paid and free gold are added together: 500 + 1500 = 2000. The first product has no bonus
        // and adds no presents.
        Assert.Equal((2000, 2), UIGoldShopDialog.Totals(menus));
    }

    [Theory]
    [InlineData("199", "4", false)]
    [InlineData("1985", "", false)]
    [InlineData("1985", "4", true)]
    public void TheAgeCheckWantsFourDigitsOfAYearAndAMonth(string year, string month, bool isComplete) =>
        Assert.Equal(isComplete, UIAgeConfirmDialog.IsComplete(year, month));
}
