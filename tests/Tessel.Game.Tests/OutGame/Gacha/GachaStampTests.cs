/*
 * Plays the stamp card on the Gacha tab and reads back what a player would see: the card number,
 * the ten got marks and the count. The constructor scripts the server's answers and enters the tab
 * with a series of three cards, standing on the second card with nine stamps. Tests then open the
 * card view, or build one page alone, and step frames while stamps are pushed or the strip slides.
 * Marks condenses the shown page into one string, so a whole walk can be compared as a list of
 * such strings.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>The stamp card on the real Gacha tab, against scripted answers.</summary>
public sealed class GachaStampTests : ShellTest
{
    /// <summary>
    /// The answers must be set up before Enter, since entering the tab asks for them, the footer
    /// first and the gacha list second.
    /// </summary>
    public GachaStampTests()
    {
        Publish(ResourcePath.GetGachaSnapTopPath(1));
        UseGamePanel<UIPanelGacha>(OutGamePanelType.Gacha);
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new GachaTopResponse
        {
            GachaList =
            [
                new()
                {
                    // Place 8 is zero-based, so nine places of the second card are marked and only
                    // its last is open.
                    Id = 1, Name = "スタンプ", Description = "", BgImg = "", ExtraText = "", Buttons = [],
                    Stamp = Series(1, 8),
                },
            ],
        });
        Enter(OutGamePanelType.Gacha);
    }

    /// <summary>A series of cards of ten coin rewards, three unless told, standing at a place.</summary>
    private static GachaStamp Series(int cardIndex, int stampIndex, int cards = 3) => new()
    {
        Id = 5,
        CardIndex = cardIndex,
        StampIndex = stampIndex,
        Name = "スタンプ",
        StampCards =
        [
            .. Enumerable.Range(0, cards).Select(_ => new GachaStampCard
            {
                Items = [.. Enumerable.Range(1, 10).Select(i => new CommonItem { Type = CommonItemType.Coin, Amount = i })],
            }),
        ],
    };

    /// <summary>The card on show, its got marks and its count, such as "p0:1100000000:2個".</summary>
    private static string Marks()
    {
        // Searched for at each call, as the strip may have made its pages again since the last
        // one.
        var view = Stage.FindFirst<GachaStampSnapScrollView>()!;
        var page = view.GetItem(view.CurrentIndex).Node;
        var card = page.SelfAndDescendants().Single(node => node.Name == "Card").Get<RichText>()!.Text;
        var count = page.SelfAndDescendants().Single(node => node.Name == "Count").Get<RichText>()!.Text;
        // Inactive places are included, so the string keeps one digit for each of the ten places.
        var places = page.GetAllInChildren<GachaStampItemButton>(true);
        var marks = string.Concat(places.Select(place => IsGot(place) ? '1' : '0'));
        // The card's text is one-based, such as "2/3", while the indexes used by the tests start
        // at 0, so this gives p1.
        return $"p{int.Parse(card.Split('/')[0]) - 1}:{marks}:{count}";
    }

    private static int CurrentCard() => Stage.FindFirst<GachaStampSnapScrollView>()!.CurrentIndex;

    /// <summary>
    /// The got icon is there on an unmarked place too, only inactive. The search has to include
    /// inactive nodes, or an open place would give null here.
    /// </summary>
    private static bool IsGot(GachaStampItemButton place) => place.Node.GetInChildren<GetIcon>(true)!.Node.Active;

    // The count beside a card is what the page was filled with; only a series that starts over clears it.
    [Theory]
    [InlineData(0, 8, 1, 1, "p0:1111111110:9個 p0:1111111111:9個 p1:1000000000:0個 p1:1100000000:0個")]
    [InlineData(1, 8, 2, 1, "p1:1111111110:9個 p1:1111111111:9個 p2:1000000000:0個 p2:1100000000:0個")]
    [InlineData(2, 8, 0, 1, "p2:1111111110:9個 p2:1111111111:9個 p0:1000000000:0個 p0:1100000000:0個")]

    // More cards than the strip keeps pages: the first card's page is made again on the way back to it, and comes
    // in cleared, since the series starts over.
    [InlineData(5, 8, 0, 1, "p5:1111111110:9個 p5:1111111111:9個 p0:0000000000:0個 p0:1000000000:0個 p0:1100000000:0個", 6)]
    public void EachStampOfAWalkShowsOnlyThePlacesPushedSoFar(
        int oldCard, int oldStamp, int newCard, int newStamp, string expected, int cards = 3)
    {
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        var panel = Stage.FindFirst<UIPanelGacha>()!;
        // Replaced before the card view is opened, so that its pages are built from the old place
        // in the series.
        panel.Response!.GachaList[0].Stamp = Series(oldCard, oldStamp, cards);
        state.OnClickStampCardButton();
        StepSeconds(1);

        // As a draw does: the new place replaces the old one before the walk.
        var next = Series(newCard, newStamp, cards);
        panel.UpdateStampEqualId(next);
        // The state before the first push is recorded by hand, because the loop below adds only
        // changes from the last entry.
        var seen = new List<string> { Marks() };
        var walk = StartRoutine(state.PlayStampEffect(oldCard, newCard, oldStamp, newStamp));
        // The condition doubles as the recorder: it looks at the page on every check and ends the
        // wait only when the walk is done, after the last marks have been taken.
        StepUntil(() =>
        {
            // While the strip slides over cards between, the page of the card it heads for may still show another.
            var marks = Marks();
            // Kept only if the marks changed and the page's own card number agrees with the view's
            // current index, which leaves out pages seen in passing.
            if (marks != seen[^1] && marks.StartsWith($"p{CurrentCard()}:", StringComparison.Ordinal))
            {
                seen.Add(marks);
            }

            return walk.IsDone;
        });

        Assert.Equal(expected, string.Join(' ', seen));
    }

    /// <summary>
    /// The series stands at card 1, stamp 3. Cards before that one are full, the card itself has 3
    /// + 1 = 4 marks, and later cards have none.
    /// </summary>
    [Theory]
    [InlineData(0, "10個", 10)]
    [InlineData(1, "4個", 4)]
    [InlineData(2, "0個", 0)]
    public void APageCountsItsCardAgainstThePlaceInTheSeries(int cardIndex, string count, int marked)
    {
        var page = Templates.Of<GachaStampSnapScrollViewItem>().Instantiate(Stage.FindFirst<UIPanelGacha>()!.Node);
        page.Init(1, 3, default);

        page.Set(Series(1, 3).StampCards[cardIndex], cardIndex, "スタンプ", 3, null);

        var texts = page.Node.GetAllInChildren<RichText>().Select(text => text.PlainText).ToList();
        Assert.Contains(count, texts);
        Assert.Contains($"{cardIndex + 1}/3", texts);
        Assert.Contains("開催期間:無期限", texts);
        Assert.Equal(marked, page.Node.GetAllInChildren<GachaStampItemButton>().Count(IsGot));
        // Reset must clear both the count and the marks, whatever the page was filled with, so
        // that a page used again does not show old stamps.
        page.Reset();
        Assert.Contains("0個", page.Node.GetAllInChildren<RichText>().Select(text => text.PlainText));
        Assert.DoesNotContain(page.Node.GetAllInChildren<GachaStampItemButton>(), IsGot);
    }

    [Fact]
    public void TheArrowsTurnTheCardBothWays()
    {
        Stage.FindFirst<PanelGachaStateTop>()!.OnClickStampCardButton();
        StepSeconds(1);
        Assert.Equal("p1:1111111110:9個", Marks());

        // The turns run in sequence, each from the card the last one left, and visit a full, a
        // partly filled and an empty card.
        foreach (var (arrow, expected) in new[] { ("StampPrev", "p0:1111111111:10個"),
                     ("StampNext", "p1:1111111110:9個"), ("StampNext", "p2:0000000000:0個"),
                     ("StampPrev", "p1:1111111110:9個") })
        {
            var card = Stage.FindFirst<GachaStampSnapScrollView>()!.Node.Parent!;
            Tap(card.SelfAndDescendants().Single(node => node.Name == arrow));
            // Twice as long as a slide takes, so the strip has come to rest before the page is
            // read.
            StepSeconds(0.5f);
            Assert.Equal(expected, Marks());
        }
    }

    [Fact]
    public void AStampOnAnotherCardSlidesTheStripThereInAQuarterSecond()
    {
        Stage.FindFirst<PanelGachaStateTop>()!.OnClickStampCardButton();
        StepSeconds(1);
        var view = Stage.FindFirst<GachaStampSnapScrollView>()!;
        var strip = view.GetItem(0).Node.Parent!;
        var page = view.GetItem(2).Node;
        var start = strip.AnchoredPosition.X;
        // The strip moves against its pages: to bring card 2 where card 1 stood, it shifts left by
        // the distance between the two.
        var end = start - (page.AnchoredPosition.X - view.GetItem(1).Node.AnchoredPosition.X);

        var stamp = StartRoutine(Stage.FindFirst<UIPanelGacha>()!.PlayStamp(2, 0, false));
        var seen = new List<float>();
        // Nine frames at thirty a second, so index 5 is 0.2 s and index 7 about 0.27 s.
        for (var frame = 0; frame < 9; frame++)
        {
            Step();
            seen.Add(strip.AnchoredPosition.X);
        }

        // A quarter second: still on the way at 0.2 s, there by 0.27 s.
        Assert.Contains(seen, x => x < start - 1 && x > end + 1);
        Assert.True(Math.Abs(seen[5] - end) > 1, $"at 0.2 s the strip stood at {seen[5]}, its end {end}");
        Assert.Equal(end, seen[7], 1f);
        Assert.Equal(end, seen[^1], 1f);
        // The stamp is marked on arrival, but the count keeps the 0 that the page was filled with.
        Assert.Equal("p2:1000000000:0個", Marks());
        StepUntil(() => stamp.IsDone);
    }

    /// <summary>
    /// The item's id picks the sound. An id without a sound of its own, such as 9, gets the same
    /// one as id 1.
    /// </summary>
    [Theory]
    [InlineData(1, JINGLE_ID.GACHA_FIX_EFFECT_SR_PICK)]
    [InlineData(2, JINGLE_ID.GACHA_FIX_EFFECT_SSR)]
    [InlineData(3, JINGLE_ID.GACHA_FIX_EFFECT_SSR_PICK)]
    [InlineData(9, JINGLE_ID.GACHA_FIX_EFFECT_SR_PICK)]
    public void APromiseSoundsByItsKind(int itemId, uint jingle) => Assert.Equal(
        jingle, GachaStampSnapScrollView.GetEffectSe(new CommonItem { Type = CommonItemType.GachaFix, Id = itemId }));
}
