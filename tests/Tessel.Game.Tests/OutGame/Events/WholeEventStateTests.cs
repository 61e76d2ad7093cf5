/*
 * Enters the statue's page with a scripted building step and reads the reward slots back from the
 * node tree as a string of four signs. The panel and both answers, the footer's first, have to be
 * in place before Enter, because entering is what uses them.
 */
using Tessel.Net;
using Tessel.OutGame.Whole;

namespace Tessel.Game.Tests.OutGame.Events;

/// <summary>The statue's page on its own tab, against a scripted answer.</summary>
public sealed class WholeEventStateTests : ShellTest
{
    // The four reward slots after entry: 1 the reward with its obtained mark, 0 the reward unmarked, - empty.
    [Theory]
    [InlineData(0, 5, false, "0000")]
    [InlineData(2, 5, false, "1100")]
    [InlineData(4, 5, false, "1111")]
    [InlineData(1, 5, true, "0000")]
    [InlineData(4, 5, true, "1110")]
    [InlineData(3, 4, true, "1100")]
    [InlineData(2, 3, true, "100-")]
    [InlineData(0, 0, true, "0---")]
    public void TheLastStepsRewardShowsUnmarkedAndTheStepJustReachedWaitsForItsStamp(
        int step, int maxStep, bool isNewStep, string slots)
    {
        UseGamePanel<UIPanelWholeEvent>(OutGamePanelType.Whole);
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new WholeTopResponse
        {
            BuildingStep = step,
            BuildingMaxStep = maxStep,
            BuildingNewStepFlag = isNewStep,
            BuildingRewardItems = [.. Enumerable.Range(1, 4).Select(id => Gold(100 * id))],
            CarpenterCardIds = [11020001],
            EventAssetId = 1,
            EventEndAt = new DateTime(2026, 6, 20, 6, 0, 0, DateTimeKind.Utc),
        });
        Enter(OutGamePanelType.Whole);

        // With step 2 of 3 just reached, the first slot is marked, the second waits for its stamp,
        // the third holds the last step's reward and the fourth is empty: 100-. Single also fails
        // the test if a filled slot lacks its Got node or has two.
        var shown = Stage.FindFirst<PanelWholeEventStateTop>()!.Node.SelfAndDescendants()
            .Select(node => node.Get<WholeEventRewardListItem>()).OfType<WholeEventRewardListItem>()
            .Select(slot => slot.IconRoot.Children.Count == 0 ? '-'
                : slot.Node.SelfAndDescendants().Single(node => node.Name == "Got").Active ? '1' : '0');
        Assert.Equal(slots, string.Concat(shown));
    }

    private static CommonItem Gold(int amount) => new() { Type = CommonItemType.Gold, Id = 1, Amount = amount };
}
