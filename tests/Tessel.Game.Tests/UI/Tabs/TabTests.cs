/*
 * Exercises the tab bar and the button group through taps, direct selection and layout. The
 * constructor mounts three tabs and has the ON and OFF actions write to one shared list, so a test
 * can check which actions ran, in which order, and that none ran. States reads the tabs afresh at
 * each use, which lets a test compare them before and after a call.
 */
using Tessel.OutGame;
using Tessel.UI;
using State = Tessel.OutGame.TabItem.State;

namespace Tessel.Game.Tests.UI;

public sealed class TabTests : UiTest
{
    private readonly List<string> heard = [];
    private readonly TabGroup tabs;

    public TabTests()
    {
        Mount(Ui.TabBar("Tabs", 100, ("一", null), ("二", null), ("三", null)).Into(out tabs));
        tabs.SetAction(State.ON, index => heard.Add($"on {index}"));
        tabs.SetAction(State.OFF, index => heard.Add($"off {index}"));
    }

    private IEnumerable<State> States => tabs.tabList.Select(tab => tab.CurrentState);

    [Fact]
    public void AClickTurnsTheOtherValidTabsOffAndAllRestAfterIt()
    {
        tabs.SetValid(1, false);
        Tap(tabs.GetItem(2)!.Node);
        // Straight after a tap the group refuses a further selection, even of a valid tab, and
        // time has to pass before the next one counts.
        Assert.False(tabs.Select(0));
        StepSeconds(1.1f);
        // By now the refusals have other reasons: tab 2 is already on, tab 1 is invalid and index
        // 3 is past the end.
        Assert.Equal([false, false, false], [tabs.Select(2), tabs.Select(1), tabs.Select(3)]);
        Assert.Equal(["on 2", "off 0"], heard);
        Assert.Equal([State.OFF, State.Invalid, State.ON], States);
        Assert.Equal("On", tabs.GetItem(2)!.Node.Children.Single(look => look.Active).Name);

        // SetActive sets the states without running the actions or moving lastOnIndex, which stays
        // at 2, and it turns the invalid tab 1 to OFF.
        tabs.SetActive(0);
        Assert.Equal([State.ON, State.OFF, State.OFF], States);
        Assert.Equal((2, 2), (heard.Count, tabs.lastOnIndex));

        // Tab 0 is already on, so without this flag the selection would be refused as it was for
        // tab 2 above.
        tabs.GetItem(0)!.isPermitSameState = true;
        Assert.True(tabs.Select(0));
        Assert.Equal("on 0", heard[^1]);
    }

    [Fact]
    public void APressShrinksAndDarkensUntilAWhileAfterTheRelease()
    {
        var tab = tabs.GetItem(1)!.Node;
        var plate = tab.Find("Off")!.Require<Image>();
        Press(Point());
        // Sliding off the tab does not end the pressed look, but the release out there is no
        // click, so nothing is heard.
        Move(Point(0, 200));
        Assert.Equal((0.9f, new Color(0.6f, 0.6f, 0.6f)), (tab.LocalScale.X, plate.Color));

        Release(Point(0, 200));
        StepSeconds(0.4f);
        Assert.Equal((1, Color.White), (tab.LocalScale.X, plate.Color));
        Assert.Empty(heard);
    }

    /// <summary>
    /// The hidden tab 1 takes up no room, so tab 2 stands one place from the start: 160 is a tab's
    /// 150 and the spacing of 10, and 94 is 84 and 10.
    /// </summary>
    [Theory]
    [InlineData(TabGroup.LayoutType.LeftToRight, 160, 0)]
    [InlineData(TabGroup.LayoutType.RightToLeft, -160, 0)]
    [InlineData(TabGroup.LayoutType.TopToBottom, 0, -94)]
    [InlineData(TabGroup.LayoutType.BottomToTop, 0, 94)]
    public void LaysOutInEachDirectionAndClosesGaps(TabGroup.LayoutType layout, float x, float y)
    {
        (tabs.layoutType, tabs.spacing, tabs.GetItem(1)!.Node.Active) = (layout, 10, false);
        tabs.Reposition();

        Assert.Equal(new Vector2(x, y), tabs.GetItem(2)!.Node.AnchoredPosition);
    }

    /// <summary>
    /// The last number counts how many of the three old tabs survive: recycling keeps 2 of them for
    /// 2 and all 3 for 5, where two more are made, and without recycling none is kept.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2)]
    [InlineData(5, true, 3)]
    [InlineData(2, false, 0)]
    public void MakesAsManyTabsAsAskedFor(int count, bool isRecycle, int kept)
    {
        var old = tabs.tabList.ToList();
        tabs.InitCreate(count, (index, tab) => tab.SetText($"{index}"), isRecycle);
        Step();

        Assert.Equal(Enumerable.Range(0, count).Select(index => $"{index}"), ShownTexts());
        Assert.Equal(kept, old.Count(tab => tab.IsAlive()));
        Assert.True(tabs.Select(count - 1));
        Assert.Equal(count - 1, tabs.lastOnIndex);
    }

    [Fact]
    public void AButtonGroupReportsEveryTapAndSkipsMissingButtons()
    {
        Mount(
            Ui.Choice("First", "一").At(0, 100).Into(out ButtonExtension first),
            Ui.Choice("Third", "三").At(0, 200).Into(out ButtonExtension third));
        // Init has to replace this action, or the tap on the first button would add "stale" to the
        // list.
        first.SetClickAction(() => heard.Add("stale"));
        // The missing button keeps its place, so the third still reports index 2.
        var group = new ButtonGroup([first, null, third]);
        group.Init(index => heard.Add($"{index}"));
        // Entry 1 is null and there is no entry 3; the call only has to pass without throwing.
        group.Setbadge(3, 1);
        Tap(first.Node);
        Tap(third.Node);

        Assert.Equal(["0", "2"], heard);
        Assert.Equal((false, true), (first.IsActiveSet, third.IsActiveSet));
    }
}
