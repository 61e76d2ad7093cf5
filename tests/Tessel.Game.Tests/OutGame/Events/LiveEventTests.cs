/*
 * Checks the rules and dialogs of a live event: reward pages, rank texts, paging, the story gauge
 * and the ranking list. Most tests call a static rule with plain values and need no screen. The
 * two that open a view instantiate it under the shell and step time, and the ranking test also
 * sets up the server's answer before each request. Set and Page build the data they share.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LiveEventTests : ShellTest
{
    private static readonly EventPointRewardSet[] Sets = [Set(1, 50, 100), Set(2, 200, 300), Set(3, 450, 600)];

    /// <summary>
    /// The sets end at 100, 300 and 600 points. 299 still opens set 2, 300 has reached its last
    /// reward and moves on to set 3, and 700 is past them all and stays on the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(700, 3)]
    public void TheRewardListOpensOnTheFirstSetWhoseLastRewardIsNotReached(int points, int page) =>
        Assert.Equal(page, UILiveEventRewardScrollView.PageOf(Sets, points));

    /// <summary>
    /// Without a ranking, sub ids 1 and 2 fall back to the point rewards, as does the unknown id 5
    /// even with one. The box gacha at 3 needs no ranking.
    /// </summary>
    [Theory]
    [InlineData(0, true, PanelLiveStateEventDetail.DisplayType.PointReward)]
    [InlineData(1, true, PanelLiveStateEventDetail.DisplayType.RankingReward)]
    [InlineData(2, true, PanelLiveStateEventDetail.DisplayType.Ranking)]
    [InlineData(1, false, PanelLiveStateEventDetail.DisplayType.PointReward)]
    [InlineData(2, false, PanelLiveStateEventDetail.DisplayType.PointReward)]
    [InlineData(3, false, PanelLiveStateEventDetail.DisplayType.BoxGacha)]
    [InlineData(5, true, PanelLiveStateEventDetail.DisplayType.PointReward)]
    public void TheDetailPageFollowsTheSubIdAndTheRanking(
        int sub, bool hasRanking, PanelLiveStateEventDetail.DisplayType page) =>
        Assert.Equal(page, PanelLiveStateEventDetail.PageOf(sub, hasRanking));

    /// <summary>
    /// Equal ends give one rank; an upper end of null or of 0 leaves the band open.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1 位")]
    [InlineData(2, 10, "2位ー10位")]
    [InlineData(11, null, "11位ー")]
    [InlineData(101, 0, "101位ー")]
    public void ARankBandIsOneRankAClosedRangeOrOpenEnded(int from, int? to, string text) =>
        Assert.Equal(text, UILiveEventRankingRewardScrollItem.RangeText(new() { RankFrom = from, RankTo = to }));

    /// <summary>
    /// 49 rows on page 1 of 3 end the list, although the page count promises more.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 50, true)]
    [InlineData(1, 3, 49, false)]
    [InlineData(3, 3, 50, false)]
    public void ThereIsANextPageOnlyAfterAFullOneThatIsNotTheLast(int page, int maxPage, int shown, bool hasNext) =>
        Assert.Equal(hasNext, UILiveEventRankingScrollView.HasNextPage(page, maxPage, shown, 50));

    [Theory]
    [InlineData(2, 2, false, false)]
    [InlineData(120, 0, true, false)]
    [InlineData(500, 0, false, true)]
    public void TheFinalRankShowsAMarkOrALargeOrAPlainNumber(int rank, int mark, bool upper, bool downer)
    {
        var shown = UIEventRankingResult.MarkOf(rank, 3);
        // A mark of 0 means that the rank has none, and only then does the number's size matter:
        // 120 lies below UPPER_RANK and 500 does not.
        var isUpper = rank < UIEventRankingResult.UPPER_RANK;
        Assert.Equal((mark, upper, downer), (shown, shown == 0 && isUpper, shown == 0 && !isUpper));
    }

    /// <summary>
    /// The totals are turned into progress within a level. The levels run from 100 to 200 and from
    /// 200 to 400, so they are 100 and 200 long. Starting at 150 is 50 into the first; ending at
    /// 250 is 50 into the second, with 100 won. Ending at 400 fills the second, with 250 won.
    /// </summary>
    [Theory]
    [InlineData(250, 50, 50, 100, false)]
    [InlineData(400, 50, 200, 250, true)]
    public void TheStoryGaugeStartsPartWayAndEndsInItsLastLevel(int current, int start, int end, int won, bool full)
    {
        var plan = StoryPointPlan.Of(new LevelUpBonus
        {
            PrevExpTable = 100,
            PrevExp = 150,
            NextExpTable = [200, 400],
            CurrentExp = current,
            DialogMsg = ["A", "B"],
        });
        Assert.Equal((start, end, won, full), (plan.StartExp, plan.EndExp, plan.GetTotalExp, plan.EndsFull));
        Assert.Equal([100, 200], plan.MaxExps);
    }

    [Fact]
    public void TheFirstOkFinishesTheStoryGaugeAndTheSecondCloses()
    {
        var dialog = Templates.Of<UIEventStoryPointDialog>().Instantiate(Shell.Node);
        var closed = 0;
        dialog.Open(
            new LevelUpBonus
            {
                PrevExpTable = 100,
                PrevExp = 150,
                NextExpTable = [200, 400],
                CurrentExp = 250,
                DialogMsg = ["A", "B"],
            },
            () => closed++);
        StepSeconds(0.8f);
        // After 0.8 seconds the gauge is still in the first level, which is 100 long, so the first
        // OK has something to cut short.
        Assert.Contains(Texts(), text => text.EndsWith("/100", StringComparison.Ordinal));

        dialog.OnOK();
        // No frame is stepped after the OK, so the jump to the end must happen within the call.
        Assert.Contains("50/200", Texts());
        Assert.Contains(Texts(), text => text.Contains("「B」", StringComparison.Ordinal));
        Settle();
        Assert.Equal(0, closed);

        dialog.OnOK();
        Settle();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AFailedPageLeavesThePageWhereTheListShowsIt()
    {
        var view = UILiveEventRankingScrollView.Layout(out _).Instantiate(Shell.Node)
            .GetInChildren<UILiveEventRankingScrollView>()!;
        UserRanking? reported = null;
        Api.Reply(200, Page(50, UserRankingStatus.RankIn));
        view.InitView(1, new UserEvent { EventId = 1, Point = 10 }, rank => reported = rank);
        Settle();
        Assert.Equal(UserRankingStatus.RankIn, reported?.Status);

        // The back key closes the error's dialog before the second try. Both tries must ask for
        // page 2: had the failure moved the page on, the second would ask for page 3.
        Refuse(ErrorType.Notification);
        view.OnClickNext();
        Settle();
        PressBackKey();
        Api.Reply(200, Page(50, UserRankingStatus.RankIn));
        view.OnClickNext();
        Settle();

        Assert.EndsWith("page=2", Api.Paths[1]);
        Assert.EndsWith("page=2", Api.Paths[2]);
        Assert.Contains(view.Node.Parent!.GetAllInChildren<RichText>(), text => text.Text == "2/3");
    }

    /// <summary>What the dialogs show; a dialog's body stands in the shared dialog while it is open.</summary>
    private static string[] Texts() =>
        [.. UIManager.I.Node.GetAllInChildren<TextGraphic>().Select(text => text.Text)];

    /// <summary>
    /// A count of 50 fills the page, which the list needs in order to offer a next one; MaxPage
    /// gives the 3 in 2/3.
    /// </summary>
    private static RankingTopResponse Page(int count, UserRankingStatus status) => new()
    {
        PerPage = 50,
        MaxPage = 3,
        Users =
        [
            .. Enumerable.Range(1, count).Select(rank => new RankingUser
            {
                Rank = rank, Point = 1000 - rank, Type = UserType.Other, Name = $"P{rank}", Introduction = "",
                CardImages = [], WappenIds = [],
            }),
        ],
        MyRanking = new UserRanking { DisplayText = "9位", Status = status },
    };

    private static EventPointRewardSet Set(int page, params int[] points) => new()
    {
        Page = page,
        Rewards = [.. points.Select(point => new EventPointReward { Point = point, Items = [] })],
    };
}
