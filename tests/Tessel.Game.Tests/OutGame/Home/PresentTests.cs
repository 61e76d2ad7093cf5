/*
 * Tests the present box of the home panel: its filter, its pages, the switch between list and
 * history, and the taking of presents. Apart from the filter test, each starts with Open, which
 * fills the box with 25 coin presents and enters the Present state. Tests then act on the state or
 * its scroll view and compare the pager, the rows and the stored badge count.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class PresentTests : ShellTest
{
    private readonly UIPanelHome home;

    public PresentTests()
    {
        Panels.Panels[(int)OutGamePanelType.Home] = home = Stage.FindFirst<UIPanelHome>()!;
        Panels.Init();
    }

    private PanelHomeStatePresent State => home.Node.GetInChildren<PanelHomeStatePresent>()!;

    /// <summary>
    /// The second number is read as bits: 127 and 126 differ only in the lowest, and GachaPoint
    /// goes with it. That bit alone lets Gold through but not Card. The first number must allow the
    /// present too: this one, with only a category set, passes with 2 or 3 but not with 0 or 1. A
    /// zero in either place lets nothing through.
    /// </summary>
    [Theory]
    [InlineData(3, 127, PresentCategory.GachaPoint, true)]
    [InlineData(3, 126, PresentCategory.GachaPoint, false)]
    [InlineData(3, 1, PresentCategory.Gold, true)]
    [InlineData(3, 1, PresentCategory.Card, false)]
    [InlineData(3, 96, PresentCategory.Item, true)]
    [InlineData(1, 127, PresentCategory.Gold, false)]
    [InlineData(2, 127, PresentCategory.Gold, true)]
    [InlineData(0, 127, PresentCategory.Gold, false)]
    [InlineData(3, 0, PresentCategory.Gold, false)]
    public void TheFilterLetsThroughWhatEachGroupSelects(int limit, int kinds, PresentCategory category, bool shows) =>
        Assert.Equal(shows, PresentFilter.IsShow(new() { Category = category }, [limit, kinds]));

    /// <summary>
    /// Ten to a page splits 25 presents into three pages. Zero or a negative size puts all 25 on
    /// one page.
    /// </summary>
    [Theory]
    [InlineData(10, "1/3", 10)]
    [InlineData(0, "1/1", 25)]
    [InlineData(-3, "1/1", 25)]
    public void PagesHoldTheirSizeAndANonsenseSizeHoldsThemAll(int pageSize, string pager, int rows)
    {
        Open(pageSize);

        Assert.Equal(pager, Text("Page"));
        Assert.Equal(rows, Part("Presents").Require<UIPresentScrollView>().CurrentScorllCount);
    }

    [Fact]
    public void AHistoryThatDoesNotArriveBringsTheListBack()
    {
        Open(10);
        Refuse(ErrorType.TransferErrorCode);
        // Button 1 asks for the history, which is refused, so the list must fade back in with its
        // pager and filter.
        State.OnClickButton(1);
        Settle();

        Assert.False(State.IsFadeOutLeft);
        Assert.Equal("1/3", Text("Page"));
        Assert.True(Part("PresentFilter").Active);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1 2")]
    public void AReplyWithoutDialogsStillTellsOfThePresentsAndCloses(string ids)
    {
        Open(10);
        var taken = ids.Split(' ');
        // The reply names what was received but brings no dialogs, so the box has to build its own
        // message.
        Api.Reply(200, new PresentReceiveResponse
        {
            ReceivedIds = taken,
            ReceivedItems = [.. taken.Select(_ => new CommonItem { Type = CommonItemType.Coin, Name = "コイン", Amount = 1 })],
        });
        Part("Presents").Require<UIPresentScrollView>().Receive(taken, 0);
        Settle();
        Assert.True(UIManager.I.IsOpenCustomDialog());

        PressBackKey();
        Assert.False(UIManager.I.IsOpenCustomDialog());
        // The badge falls by the number taken: 24 are left after one present, 23 after two.
        Assert.Equal(25 - taken.Length, Store.BadgeDataSet.PresentCount);
    }

    [Fact]
    public void PresentsTakenWhileTheHistoryShowsLeaveItsRowsAndComeBackWithTheList()
    {
        Open(10);
        var view = Part("Presents").Require<UIPresentScrollView>();
        // Sets the view's display type directly, without a request, so the next reply is kept for
        // Receive.
        view.SetDisplayType((int)PresentDisplayType.Histroy);
        view.SetUserPresentHistory(
        [
            new() { Id = "old", Item = new() { Type = CommonItemType.Coin, Name = "コイン", Amount = 1 }, Text = new() { Category = TextCategory.Present } },
        ]);
        Api.Reply(200, new PresentReceiveResponse
        {
            ReceivedIds = ["1", "2"],
            ReceivedItems = [new() { Type = CommonItemType.Coin, Name = "コイン", Amount = 3 }],
        });

        // The answer of a taking begun on the list arrives after the history has come up.
        view.Receive(["1", "2"], 0);
        Settle();

        view.SetDisplayType((int)PresentDisplayType.List);
        // With two of 25 gone, 23 remain and the first page is again filled to ten.
        Assert.Equal(10, view.CurrentScorllCount);
        Assert.Equal(23, view.FilterPresentCount);
    }

    [Fact]
    public void AResizeWhileTheHistoryIsOnItsWayReadsNoRowThatIsNotThere()
    {
        // The history's answer is awaited, with the list's ten rows still set up; a logged error fails the test.
        Open(10);
        var view = Part("Presents").Require<UIPresentScrollView>();
        // No answer is queued, so the view is already switched to the history while it has no
        // history rows.
        State.ChangeContent((int)PresentDisplayType.Histroy, () => { });
        Display.SetWindowSize(1024, 768);
        Step(2);

        view.SetUserPresentHistory(
        [
            new() { Id = "old", Item = new() { Type = CommonItemType.Coin, Name = "コイン", Amount = 1 }, Text = new() { Category = TextCategory.Present } },
        ]);
        // The second resize runs with a single history row where the list had ten.
        Display.SetWindowSize(1334, 750);
        Step(2);
    }

    [Fact]
    public void AFilterChosenOnceTheBoxHasBeenLeftChangesNothing()
    {
        Open(10);
        // Held in a local, because the property searches the panel again and the box is about to
        // be left.
        var box = State;
        box.OpenFilter();
        NetworkManager.I.SetManifestHash("manifest");
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new HomeTopResponse());
        Enter(OutGamePanelType.Home, (int)HomeState.Top);

        // The dialog's OK, pressed after the box's filters have gone with it.
        box.OnClickDecide();
        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
    }

    /// <summary>
    /// The badge checks rely on there being exactly 25 presents, with ids "1" to "25".
    /// </summary>
    private void Open(int pageSize)
    {
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new PresentListResponse
        {
            LimitPerPage = pageSize,
            Presents =
            [
                .. Enumerable.Range(1, 25).Select(number => new UserPresent
                {
                    Id = $"{number}",
                    Item = new() { Type = CommonItemType.Coin, Name = "コイン", Amount = number },
                    Category = PresentCategory.Other,
                    Text = new() { Category = TextCategory.Present },
                }),
            ],
        });
        Enter(OutGamePanelType.Home, (int)HomeState.Present);
    }

    /// <summary>
    /// Searches under the present state only, so equal names elsewhere in home do not interfere.
    /// </summary>
    private Node Part(string name) => State.Node.SelfAndDescendants().First(node => node.Name == name);

    private string Text(string name) => Part(name).Require<RichText>().Text;
}
