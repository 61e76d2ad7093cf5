/*
 * Plays tutorial steps from start to finish against a scripted server and checks which load, which
 * run and when the screen takes taps. A test publishes a state machine per step number, queues the
 * server's answers with Api.Reply, and only then calls Start, which sets the user's done and
 * planned bit masks and waits for loading. Bit n stands for step n, so done 0xFF leaves step 8 as
 * the first one due. An empty machine finishes at once and so triggers its report, while Endless()
 * keeps a step on stage to be looked at.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.Tutorial;

namespace Tessel.Game.Tests.Title.Tutorial;

public sealed class TutorialManagerTests : TutorialTest
{
    /// <summary>
    /// Read from the node tree on each call, so it shows the controllers present at that moment, in
    /// child order.
    /// </summary>
    private static TutorialController[] Controllers => [.. Manager.Node.GetAllInChildren<TutorialController>()];

    /// <summary>
    /// Steps 0 to 9 load together but play one at a time: with bits 0 to 6 and 8 done, 7 and 9 load
    /// and only 7 plays. Bits 11 and up are extra steps. They wait for the whole of MainChain, so
    /// done 0x3FF, which lacks bit 10, loads nothing even with 11 planned. Once the chain is done,
    /// 11 and 13 play at once, and 12 is left out because its bit is set.
    /// </summary>
    [Theory]
    [InlineData(0, 0x3FF, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, new[] { 0 })]
    [InlineData(0b1_0111_1111, MainChain, new[] { 7, 9 }, new[] { 7 })]
    [InlineData(0x3FF, MainChain | (1 << 11), new int[0], new int[0])]
    [InlineData(MainChain | (1 << 12), MainChain | (7 << 11), new[] { 11, 13 }, new[] { 11, 13 })]
    public void TheStepsThatAreDueLoadAndOnlyExtraOnesPlaySideBySide(
        int done, int planned, int[] loaded, int[] playing)
    {
        Enumerable.Range(0, 14).ToList().ForEach(step => Publish(step, Endless()));

        Start(done, planned);
        Step(10);

        Assert.Equal(loaded, Controllers.Select(controller => controller.Step));
        Assert.Equal(playing, Controllers.Where(one => one.CurrentState is not null).Select(one => one.Step));
        Assert.False(IsWaiting);
    }

    [Fact]
    public void AFirstStepWithoutAnAssetReleasesTheTitleAndGivesWayUnreported()
    {
        // Step 8 is due first but has nothing published. The walk must move on to 9 without a
        // request, since a report for 8 would mark a step as done that was never shown.
        Publish(9, Endless());

        Start(done: 0xFF);
        StepUntil(() => Manager.CurrentTutorial is { Step: 9, CurrentState: not null });

        Assert.False(IsWaiting);
        Assert.Empty(Api.Requests);
    }

    /// <summary>
    /// When the second asset goes to step 20, which is outside the plan, step 9 is due but has
    /// none, so no tutorial is current after the report.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReportLowersTheBlockerExactlyOnceWhetherOrNotTheNextStepHasAnAsset(bool hasAsset)
    {
        Publish(8, new StateMachine());
        Publish(hasAsset ? 9 : 20, Endless());
        Api.Reply(200, new TutorialStepUpResponse { User = new() { TutorialState = 0x1FF } });
        // A second hold on the blocker makes a wrong count visible. A report that released twice
        // would also use up this hold, and IsWaiting would be false too early; one that never
        // released would keep it true after other.Release().
        var other = new BlockerHold();
        other.Take();

        Start(done: 0xFF);
        Step(30);

        Assert.Equal(0x1FF, User.TutorialState);
        Assert.Equal(hasAsset ? 9 : null, Manager.CurrentTutorial?.Step);
        Assert.True(IsWaiting);
        other.Release();
        Assert.False(IsWaiting);
    }

    [Fact]
    public void TheLastReportBringsOnTheExtraStepsThatItHandsOut()
    {
        Publish(9, new StateMachine());
        Publish(12, Endless());
        var user = new User { TutorialState = MainChain, TutorialEndState = MainChain | (1 << 12) };
        Api.Reply(200, new TutorialStepUpResponse { User = user });

        Start(done: 0x1FF);
        StepUntil(() => Controllers is [{ Step: 12, CurrentState: not null }]);

        // Complete asks only for the main chain, while End also counts the planned extra steps,
        // and step 12 is still open here.
        Assert.True(TutorialManager.IsCompleteTutorial());
        Assert.False(TutorialManager.IsEndTutorial());
        Assert.False(IsWaiting);
    }

    // The main chain's last line hands Home back to the player: its report, and the extra steps that the answer hands
    // out, go on behind a screen that takes taps.
    [Fact]
    public void TheLastLinesReportAndTheStepsThatItHandsOutLeaveTheScreenTakingTaps()
    {
        // The machine reports from a node of its own, and the single path expected below shows
        // that reaching its end sends no second report.
        var summary = new StateMachine();
        summary.AddNode<SendTutorialStepUp>().step = TutorialStep.Summary;
        Publish(9, summary);
        Publish(12, Endless());
        var user = new User { TutorialState = MainChain, TutorialEndState = MainChain | (1 << 12) };
        Api.Reply(200, new TutorialStepUpResponse { User = user });

        Start(done: 0x1FF);
        var wasBlocked = false;
        StepUntil(() =>
        {
            // Gathered at every poll, because a block that came and went between two frames would
            // be missed by one check at the end.
            wasBlocked |= UIManager.I.IsActiveFrontalCollider;
            return Controllers is [{ Step: 12, CurrentState: not null }];
        });

        Assert.Equal(["/api/tutorial/step-up"], Api.Paths);
        Assert.False(wasBlocked);
        Assert.True(TutorialManager.IsCompleteTutorial());
    }

    // The return to the title drops the calls that are out, so a report's answer may never come: the next login's
    // reports hold the taps only until they are answered.
    [Fact]
    public void AReportThatTheReturnToTheTitleDroppedHoldsNoTapsAfterTheNextLogin()
    {
        Publish(8, new StateMachine());
        Publish(9, Endless());
        // The connection is reset instead of answered, which brings up the error dialog while the
        // report still holds its block.
        Api.Drop(reset: true);
        Start(done: 0xFF);
        StepUntil(() => UIManager.I.IsOpenCustomDialog());
        Assert.True(IsWaiting);

        NetworkManager.I.BackToTitle();
        Api.Reply(200, new TutorialStepUpResponse { User = new() { TutorialState = 0x1FF } });
        // Start puts the done mask back to 0xFF, so step 8 plays and reports a second time, now
        // with an answer waiting. Had the first hold outlived the return to the title, IsWaiting
        // would stay true at the end.
        Start(done: 0xFF);
        StepUntil(() => Manager.CurrentTutorial is { Step: 9, CurrentState: not null });
        Step(10);

        Assert.Equal(0x1FF, User.TutorialState);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void NoStepThatWasClearedIsPlayedAfterTheNextLogin()
    {
        Publish(8, Endless());
        Publish(9, Endless());
        Start(done: 0xFF);

        // The second Start clears the steps 8 and 9 of the first one and loads both anew. Ending 8
        // must then leave exactly one controller, the new step 9; a leftover from the first login
        // would show up as another.
        Start(done: 0xFF);
        Manager.InterruptCurrentTutorial(isSetNext: true, isSendFinsh: false);
        Step(10);

        Assert.Same(Assert.Single(Controllers), Manager.CurrentTutorial);
        Assert.NotNull(Manager.CurrentTutorial!.CurrentState);
    }

    /// <param name="isCleared">Whether a return to the title clears the step while it waits.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepLostAwayFromTheOutGameScreensLetsTheScreenTakeTapsAndBeginsAgainOnceTheyAreBack(bool isCleared)
    {
        // The first node blocks the screen until the out-game screens are valid. None exist yet,
        // so the step is stuck with its block up when it is told to begin again.
        var opening = new StateMachine();
        var waiting = opening.AddNode<OrNode>();
        waiting.AddAction<ScreenBlock>().isEnable = true;
        waiting.AddCondition<WaitValidOutGame>();
        opening.AddNode<OrNode>();
        Publish(8, opening);
        Start(done: 0xFF);
        var block = Panel.BlockScreen.Node.Find("TutorialBlock")!.Require<Graphic>();
        Assert.True(block.Enabled);

        Manager.BeginStepAgain();
        Step(30);
        Assert.Null(Manager.CurrentTutorial);
        Assert.False(block.Enabled || IsWaiting);

        if (isCleared)
        {
            Manager.ClearAllTutorial();
        }

        (User.RankGauge, User.StoryGauge) = (new(), new());
        // Instantiating the manager brings the out-game screens back, which is what the dropped
        // step was waiting for. The count below also makes sure that it returns once and not as a
        // second copy.
        Templates.Of<OutGameManager>().Instantiate(null);
        Step(30);
        Assert.Equal(isCleared ? null : 8, Manager.CurrentTutorial?.Step);
        Assert.Equal(isCleared ? 0 : 1, Controllers.Count(controller => controller.Step == 8));
    }

    /// <summary>
    /// Step 11 takes the floor, so the one-second wait of step 12 must not run out during the two
    /// seconds played. After step 11 is interrupted, 12 goes on and sets the lesson pause, which
    /// clearing all steps has to lift again.
    /// </summary>
    [Fact]
    public void WhileOneExtraStepHasTheFloorTheOthersStandStill()
    {
        var (first, second) = (new StateMachine(), new StateMachine());
        first.AddNode<OrNode>().AddAction<SetCurrentTutorial>().step = 11;
        second.AddNode<OrNode>().AddCondition<WaitTime>().timeSec = 1;
        second.AddNode<OrNode>().AddAction<Pose>().target = Pose.Target.Lesson;
        Publish(11, first);
        Publish(12, second);

        Start(MainChain, MainChain | (3 << 11));
        StepSeconds(2);
        Assert.False(Manager.isLessonPause);

        Manager.InterruptCurrentTutorial(isSetNext: false, isSendFinsh: false);
        StepUntil(() => Manager.isLessonPause);
        Manager.ClearAllTutorial();
        Assert.False(Manager.isLessonPause);
    }
}
