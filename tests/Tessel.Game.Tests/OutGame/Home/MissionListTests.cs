/*
 * Tests the mission list of the home panel: which category opens, what the tab badges count, and
 * what happens when rewards are taken. Open queues the footer and mission replies and enters the
 * Mission state with a category parameter; the completion test enters the Beginner and Panel
 * states itself. Missions and sets come from the small builders Mission and Set, so a test spells
 * out only ids, statuses and categories.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

public sealed class MissionListTests : ShellTest
{
    private readonly UIPanelHome home;

    public MissionListTests()
    {
        Panels.Panels[(int)OutGamePanelType.Home] = home = Stage.FindFirst<UIPanelHome>()!;
        Panels.Init();
        NetworkManager.I.SetManifestHash("manifest");
    }

    private UIMissionScrollView List => home.Node.GetInChildren<UIMissionScrollView>()!;

    /// <summary>
    /// The reply holds daily missions only. Parameter 2 finds them, while 3 has none to show and
    /// falls back to Normal, whose tab stays visible even when empty.
    /// </summary>
    [Theory]
    [InlineData(0, CommonMissionCategory.Normal)]
    [InlineData(2, CommonMissionCategory.Daily)]
    [InlineData(3, CommonMissionCategory.Normal)]
    public void TheParameterChoosesACategoryThatHasMissions(int parameter, CommonMissionCategory shown)
    {
        Open(parameter, Set(CommonMissionCategory.Daily, Mission(1, CommonMissionStatus.NotReceive)));

        Assert.Equal((int)shown, List.currentCategoryInt);
        Assert.Equal(["TabItem00", "TabItem01"], VisibleTabs());
    }

    // Each tab counts its rewards still to take; the special tab's count hangs at a place of its own.
    [Fact]
    public void EachTabCountsItsRewardsStillToTakeAndTheSpecialTabsCountHangsLower()
    {
        // A status of 0 means no reward is waiting, so Daily counts one of its two missions and
        // Special counts both.
        Open(
            0,
            Set(CommonMissionCategory.Daily, Mission(1, CommonMissionStatus.NotReceive), Mission(2, 0)),
            Set(CommonMissionCategory.Special, Mission(3, CommonMissionStatus.NotReceive),
                Mission(4, CommonMissionStatus.NotReceive)));

        // A tab without a badge becomes an empty string. The others give the count and the badge's
        // position, where Special differs only in y: -47.1 against -12.5.
        var badges = home.Node.SelfAndDescendants().Single(node => node.Name == "MissionTabs").Children
            .Where(tab => tab.Active).Select(tab => tab.GetInChildren<CommonBadge>())
            .Select(badge => badge is null ? "" : $"{badge.Node.Find("Count")!.Require<RichText>().Text} {badge.Node.AnchoredPosition}");
        Assert.Equal(["", "1 <-19.5, -12.5>", "2 <-19.5, -47.1>"], badges);
    }

    [Fact]
    public void ATakenRewardWithoutDialogsChangesTheListAndOpensNothing()
    {
        Open(2, Set(CommonMissionCategory.Daily, Mission(1, CommonMissionStatus.NotReceive), Mission(2, 0)));
        // The reply carries mission 1 alone. It is merged into the list, so mission 2 stays and
        // moves ahead of the one just taken.
        Api.Reply(200, new MissionReceiveRewardResponse
        {
            UpdatedMissionSets = [Set(CommonMissionCategory.Daily, Mission(1, CommonMissionStatus.Received))],
        });
        List.OnClickReceiveAll();
        Settle();

        Assert.Equal([2, 1], List.CurrentMissions.Select(mission => mission.Id));
        Assert.False(UIManager.I.IsOpenCustomDialog());
        // Mission 1 was the only reward waiting, so the stored count falls to zero.
        Assert.Equal(0, Store.BadgeDataSet.MissionCount);
    }

    [Theory]
    [InlineData(HomeState.Beginner, CommonMissionCategory.Beginner)]
    [InlineData(HomeState.PanelMission, CommonMissionCategory.Panel)]
    public void ACompletionWithoutARewardShowsNothingAndAsksAtOnce(HomeState state, CommonMissionCategory category)
    {
        Store.UpdateUserBeginnerMissionStatus(BeginnerMissionStatus.AllClear);
        var set = Set(category, Mission(1, CommonMissionStatus.Received));
        // The mission itself is already taken while the set still has its completion to receive,
        // which is what triggers the request.
        set.Status = CommonMissionStatus.NotReceive;
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new MissionTopResponse { MissionSets = [set] });
        // An empty response stands for a completion without a reward.
        Api.Reply(200, new MissionReceiveCompleteRewardResponse());
        Enter(OutGamePanelType.Home, (int)state);

        // No tap or key press comes before this, so the request was sent by entering the state
        // alone.
        Assert.Contains("/api/mission/receive-complete-reward", Api.Paths);
        Assert.Empty(UIManager.I.SystemCanvasRoot.GetAllInChildren<BeginnerMissionComplete>());
    }

    private static CommonMission Mission(int id, CommonMissionStatus status) =>
        new() { Id = id, Status = status, Description = $"{id}", Goal = 1, Rewards = [new() { Name = "コイン" }] };

    /// <summary>
    /// The set's id is the category's number, so sets of one category share an id.
    /// </summary>
    private static CommonMissionSet Set(CommonMissionCategory category, params CommonMission[] missions) =>
        new() { Id = (int)category, Category = category, Name = "", Missions = missions, CompleteRewards = [] };

    private void Open(int parameter, params CommonMissionSet[] sets)
    {
        // The footer is answered first, then the missions, in the order in which the state uses
        // them.
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new MissionTopResponse { MissionSets = sets });
        Enter(OutGamePanelType.Home, (int)HomeState.Mission, parameter);
    }

    private string[] VisibleTabs() =>
        [.. home.Node.SelfAndDescendants().Where(node => node.Name == "MissionTabs").Single().Children
            .Where(tab => tab.Active).Select(tab => tab.Name)];
}
