using System.Runtime.CompilerServices;
using App;
using Tessel.Net;
using static Tessel.Game.Tests.OutGame.ProbePanel;
using static Tessel.Net.OutGamePanelType;

namespace Tessel.Game.Tests.OutGame;

public sealed class PanelManagerTests : ShellTest
{
    private const OutGamePanelType Cards = OutGamePanelType.Card;

    [Fact]
    public void StatesAreReusedUntilTheirPanelCloses()
    {
        Enter(Cards);
        Change(ProbeState.List);
        Change(ProbeState.Top);
        Enter(Cards, 1);

        Assert.Equal(
            [
                "init Top", "changing", "enter Top",
                "init List", "left Top hidden", "changing", "enter List",
                "left List hidden", "changing", "enter Top",
                "close", "left Top hidden", "init List", "changing", "enter List",
            ],
            Current.Trace);
        Assert.Single(Current.Node.Children);
        Assert.Equal(["/api/footer/top"], Api.Paths);
    }

    [Fact]
    public void APanelLeftIsCollectedOnTheWayToTheNext()
    {
        Enter(Cards);
        var left = LeftBehind(Current);
        Enter(Menu);

        Assert.False(left.TryGetTarget(out _));
    }

    [Fact]
    public void RefusedChangesAreDropped()
    {
        Enter(Cards);
        Current.Trace.Clear();
        Panels.ChangePanel(Cards);
        Panels.ChangePanel(None);
        Current.ChangeState(ProbeState.Top);
        Assert.False(IsBlocked);

        Current.ChangeState(ProbeState.Top, 7, isForce: true);
        Panels.ChangePanel(Menu);
        Assert.True(IsBlocked);
        Settle();
        Assert.Equal(["left Top hidden", "changing", "enter Top"], Current.Trace);
        Assert.Equal(("Card 0 7", false), (Shown, IsBlocked));
    }

    [Fact]
    public void TheBackKeyRetracesTheWayAndThenClimbsToTheHomeTop()
    {
        Enter(Cards, 1, 11);
        Change(ProbeState.Forgetful, 22);
        Enter(Menu, 1, 33);
        Change(ProbeState.Top);

        foreach (var expected in (string[])["Menu 1 33", "Card 2 0", "Card 1 11", "Card 0 0", "Home 0 0", "Home 0 0"])
        {
            PressBackKey();
            Assert.Equal(expected, Shown);
        }
    }

    // The back key takes the state off the stack before its back action puts it on again; the header's button does not.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStateLeftAfterClosingAnInnerViewKeepsNoClaimOnTheBackKey(bool byTheHeader)
    {
        Enter(Cards, (int)ProbeState.List);
        var list = Current.ShownPage!;
        list.IsInnerOpen = true;
        if (byTheHeader)
        {
            list.TapHeadersBack();
        }
        else
        {
            PressBackKey();
        }

        Assert.Equal("Card 1 0", Shown);
        list.IsInnerOpen = true;
        Enter(Home);
        Assert.False(UIManager.I.HasEscapeUI(list));
        list.RunBackAction();
        Assert.False(UIManager.I.HasEscapeUI(list));
        Probe(Cards).Trace.Clear();

        PressBackKey();
        Assert.DoesNotContain(Probe(Cards).Trace, entry => entry.EndsWith("hidden", StringComparison.Ordinal));
        Assert.Equal("Card 1 0", Shown);
    }

    [Fact]
    public void SteppingBackByHandDoesNotGrowTheStack()
    {
        Enter(Cards);
        Change(ProbeState.List);
        Change(ProbeState.Top);

        Assert.Equal(new(Cards, 0, 0), Panels.PopParam());
        Assert.Null(Panels.PopParam());
    }

    [Theory]
    [InlineData((int)ProbeState.Refusing, "Card 0 0")]
    [InlineData(99, "Card 0 5")]
    [InlineData(-1, "Card 0 5")]
    [InlineData((int)ProbeState.Unbuilt, "Card 0 5")]
    public void AStateThatCannotBeShownLeavesThePlayerSomewhereUsable(int state, string expected)
    {
        Enter(Cards, state, 5);

        Assert.Equal((expected, false), (Shown, IsBlocked));
    }

    [Fact]
    public void APanelThatRefusesLeadsHomeAndHomeLeadsToTheTitle()
    {
        Enter(Cards);
        Probe(Live).Refuses = true;
        Enter(Live);
        Assert.Equal(("Home 0 0", false), (Shown, IsBlocked));

        Probe(Home).Refuses = true;
        Enter(Live);
        Assert.True(Global.HasLeftLogin);
        Assert.False(IsBlocked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFailedPopUpRequestEndsTheChangeThere(int successes)
    {
        Enumerable.Range(0, successes).ToList().ForEach(_ => Api.Reply(200, new CountdownCampaignGetResponse()));
        Refuse(ErrorType.TransferErrorCode);
        Enter(Home);

        Assert.True(Global.HasLeftLogin);
        Assert.Equal((successes + 1, None, false), (Api.Paths.Length, Panels.currentPanelType, IsBlocked));
    }

    [Fact]
    public void TheBlockerDoesNotOutliveASceneThatEndsDuringAChange()
    {
        Enter(Cards);
        Panels.ChangePanel(Menu);
        Step(2);
        Stage.Unload(Scenes.OutGame);
        Step(3);

        Assert.False(IsBlocked);
    }

    // A talk hides the shell as it begins to play, and the change that runs stops with its routine.
    [Fact]
    public void AChangeStoppedByTheHiddenShellGivesTheBlockerBackAndLetsTheNextBegin()
    {
        Enter(Cards);
        Panels.ChangePanel(Menu);
        Step(2);
        Panels.Node.Active = false;
        Step();
        Panels.Node.Active = true;
        Assert.False(IsBlocked);

        Enter(Home);
        Assert.Equal(("Home 0 0", false), (Shown, IsBlocked));
    }

    private static void Change(ProbeState state, int param = 0)
    {
        Current.ChangeState(state, param);
        Settle();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Node> LeftBehind(ProbePanel panel) => new(panel.Node.Children[0]);
}
