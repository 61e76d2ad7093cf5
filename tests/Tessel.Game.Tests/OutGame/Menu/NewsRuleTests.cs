using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class NewsRuleTests
{
    [Fact]
    public void ThePickUpsAreThoseMarkedInOrder()
    {
        News[] newses = [New(1, NewsType.Gacha), New(2, NewsType.Event, pickUp: true), New(3, pickUp: true)];
        Assert.Equal([2, 3], PanelIds(NewsDialog.NewsList.PickUpsOf(newses)));
    }

    [Theory]
    [InlineData(NewsType.Gacha, NewsType.Gacha)]
    [InlineData(null, NewsType.Other)]
    public void WithoutPickUpsTheStripShowsTheFirstKindsPictureOrPlainNews(NewsType? first, NewsType shown)
    {
        News[] newses = first is { } type ? [New(1, type), New(2, NewsType.Event)] : [];
        Assert.Equal([shown], NewsDialog.NewsList.PickUpsOf(newses).Select(news => news.Type));
    }

    [Theory]
    [InlineData(NewsType.SeriousBug, "重要")]
    [InlineData(NewsType.Bug, "不具合")]
    [InlineData(NewsType.None, "お知らせ")]
    [InlineData(NewsType.Media, "メディア")]
    public void ARowNamesItsKind(NewsType type, string caption) =>
        Assert.Equal(caption, UINewsScrollItem.GetText(type));

    private static int[] PanelIds(News[] newses) => [.. newses.Select(news => news.Id)];

    private static News New(int id, NewsType type = NewsType.Other, bool pickUp = false) =>
        new() { Id = id, Type = type, Pickup = pickUp };
}
