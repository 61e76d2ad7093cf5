using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class TradeRuleTests
{
    private static readonly DateTime Noon = new(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void OffersLeftComeFirstThenByOrderAndId()
    {
        TradeItem[] items = [Offer(1, left: 0, order: 1), Offer(5, left: 2, order: 3), Offer(3, left: 1, order: 3),
            Offer(2, left: 4, order: 2)];
        UIMenuTradeScrollView.Sort(items);
        Assert.Equal([2, 3, 5, 1], items.Select(item => item.Id));
    }

    [Fact]
    public void OffersThatTheServerSendsAgainTakeTheirPlaces()
    {
        TradeItem[] items = [Offer(1, 3), Offer(2, 3)];
        UIMenuTradeScrollView.Replace(items, [Offer(2, 1), Offer(9, 1)]);
        Assert.Equal([3, 1], items.Select(item => item.LeftCount));
    }

    [Theory]
    [InlineData(5, 10, 10, 1)]
    [InlineData(3, 100, 10, 3)]
    [InlineData(5, 35, 10, 3)]
    [InlineData(5, 9, 10, 0)]
    [InlineData(4, 0, 0, 4)]
    public void TheCountIsHeldByWhatIsLeftAndWhatCanBePaid(int left, int own, int price, int limit) =>
        Assert.Equal(limit, UIMenuTradeScrollView.Confirm.LimitOf(left, own, price));

    [Theory]
    [InlineData(OpenStatus.Open, false, 1, "")]
    [InlineData(OpenStatus.Open, true, 1, TextTemp.MenuTradeShortageItem)]
    [InlineData(OpenStatus.Lock, false, 1, TextTemp.MenuTradeNotCondition)]
    [InlineData(OpenStatus.Lock, true, 1, TextTemp.MenuTradeShortageItemAndCondition)]
    [InlineData(OpenStatus.Lock, true, 0, "")]
    public void TheAlertSaysWhatIsMissing(OpenStatus status, bool isShort, int left, string alert)
    {
        var offer = Offer(1, left);
        offer.Status = status;
        Assert.Equal(alert, UIMenuTradeScrollItem.GetAlertText(isShort, offer));
    }

    [Theory]
    [InlineData(1, 2, 1, true)]
    [InlineData(3, 2, 2, false)]
    [InlineData(1, null, 1, true)]
    [InlineData(null, 2, 2, false)]
    [InlineData(null, null, null, false)]
    public void TheCountdownRunsToTheRestockOnlyWhenItComesFirst(int? resetDays, int? endDays, int? atDays, bool isReset)
    {
        var deadline = UIMenuTradeScrollItem.Deadline(Days(resetDays), Days(endDays));
        Assert.Equal(atDays is null ? null : (Noon.AddDays(atDays.Value), isReset), deadline);
    }

    [Theory]
    [InlineData(CommonItemType.Item, "<color=#ff0060>いちごソーダ ×2</color>\nがプレゼントに送られました")]
    [InlineData(CommonItemType.EventStory, "<color=#ff0060>いちごソーダ ×2</color>\nを獲得しました")]
    [InlineData(CommonItemType.CardCapacity, "カード所持枠が<color=#ff0060>305</color>\nになりました")]
    public void TheResultTellsWhereTheRewardWent(CommonItemType type, string text) => Assert.Equal(
        text,
        UIMenuTradeScrollView.Exchanged.MessageOf(new CommonItem { Type = type, Name = "いちごソーダ", Amount = 2 }, 305));

    [Theory]
    [InlineData(new[] { 20 }, new[] { 20 }, true)]
    [InlineData(new[] { 20, 0 }, new[] { 20, 0 }, true)]
    [InlineData(new[] { 20, 0 }, new[] { 0, 20 }, false)]
    [InlineData(new[] { 20 }, new[] { 20, 0 }, false)]
    [InlineData(null, new[] { 20 }, false)]
    public void TheHeaderStaysOnlyForAPageThatCostsTheSame(int[]? shown, int[] next, bool isSame) =>
        Assert.Equal(isSame, PanelMenuStateTrade.IsSameCurrencies(Costs(shown), Costs(next)));

    private static List<CommonItem>? Costs(int[]? ids) =>
        ids?.Select(id => new CommonItem { Id = id, Name = "" }).ToList();

    private static DateTime? Days(int? days) => days is { } count ? Noon.AddDays(count) : null;

    private static TradeItem Offer(int id, int left, int order = 0) => new()
    {
        Id = id,
        Name = "",
        Source = [],
        Dest = [],
        LeftCount = left,
        OrderNo = order,
        Status = OpenStatus.Open,
    };
}
