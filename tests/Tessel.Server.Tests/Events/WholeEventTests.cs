/*
 * Checks a building event in which a shared item count raises a statue step by step. The plan's
 * arithmetic is tested directly, and the server test opens the event page again and again as the
 * clock moves. Reaching a step is flagged and rewarded on the first visit that sees it.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Events;

public sealed class WholeEventTests : ServerTest
{
    /// <summary>
    /// Reaching a threshold exactly counts: 3999 is step 0 with 1 to go, 4000 is step 1 with 4000
    /// to go. From 16000 on, the step stays 4 and nothing more is needed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4000)]
    [InlineData(3999, 0, 1)]
    [InlineData(4000, 1, 4000)]
    [InlineData(15999, 3, 1)]
    [InlineData(16000, 4, 0)]
    [InlineData(90000, 4, 0)]
    public void ACountReachesTheStepOfTheLastThresholdItPassed(int total, int step, int next)
    {
        Assert.Equal(step, WholeEventPlan.StepOf(total));
        Assert.Equal(next, WholeEventPlan.NextNeeded(total));
    }

    [Fact]
    public async Task TheStatueRisesWithTheClockFlagsEachNewStepOnceAndSendsItsRewards()
    {
        await LogVeteranIn();
        var first = await Call(new WholeTopApi());
        Assert.Equal((2, 5, true), (first.BuildingStep, first.BuildingMaxStep, first.BuildingNewStepFlag));
        Assert.NotEmpty(first.CarpenterCardIds);
        Assert.Equal(4, first.BuildingRewardItems.Length);
        Assert.Equal(0, first.UserItemCount);
        Assert.Equal(first.AllUserItemCount, WholeEventPlan.OthersCount(first.BuildingUpdateAt));
        // The baseline is taken after the first visit, so the later comparisons count only
        // presents sent by the visits that follow.
        var presents = (await Call(new PresentListApi())).Presents.Length;

        var again = await Call(new WholeTopApi());
        Assert.Equal((2, false), (again.BuildingStep, again.BuildingNewStepFlag));
        Assert.Equal(presents, (await Call(new PresentListApi())).Presents.Length);

        MoveClock(TimeSpan.FromDays(1));
        var next = await Call(new WholeTopApi());
        Assert.Equal((3, true), (next.BuildingStep, next.BuildingNewStepFlag));
        Assert.Equal(presents + 1, (await Call(new PresentListApi())).Presents.Length);

        MoveClock(TimeSpan.FromDays(10));
        var done = await Call(new WholeTopApi());
        Assert.Equal((4, true, 0), (done.BuildingStep, done.BuildingNewStepFlag, done.NextItemCount));
        Assert.Equal(done.EventEndAt, WholeEventPlan.EndAt);
    }
}
