/*
 * Checks the nodes, actions and conditions that tutorial steps are built from, most of them by
 * running a small machine through the real manager. A test fills the step field and hands it to
 * Play, which adds a closing OrNode that stays, publishes the machine as extra step 11 and returns
 * the copy that runs. Progress is therefore read from the returned machine and not from step, and
 * a current node of type OrNode means that the walk has passed everything the test put in. Guide
 * tests tag real buttons as targets and then tap through the panel's block screen.
 */
using Tessel.Data;
using Tessel.Net;
using Tessel.Tutorial;
using Tessel.UI;
using StepNode = Tessel.Tutorial.Node;

namespace Tessel.Game.Tests.Title.Tutorial;

public sealed class TutorialNodeTests : TutorialTest
{
    /// <summary>
    /// Static because the probes that run belong to the played copy of the machine; all of them
    /// write to this one list. It outlives a test, so whoever reads it must clear it first.
    /// </summary>
    private static readonly List<string> Hooks = [];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with an empty
    /// machine.
    /// </summary>
    private readonly StateMachine step = new();

    private static Vector2 Middle => (Vector2)Display.Size / 2;

    /// <summary>
    /// The node added last goes in at index 0 and so runs first. Nothing here holds the walk, hence
    /// no "update" in the expected list. The nested machine's action hears two exits, and an action
    /// must bear that; the ends come once each, after all the exits.
    /// </summary>
    [Fact]
    public void OneWalkPassesAllThatHoldsAndLeavesANestedMachineTwice()
    {
        Hooks.Clear();
        var nested = step.AddNode<StateMachine>();
        nested.AddAction<Probe>("nested");
        nested.AddNode<StepNode>().AddAction<Probe>("inner");
        step.AddNode(typeof(StepNode), index: 0).AddAction<Probe>("first");

        Play(step);
        Manager.ClearAllTutorial();

        Assert.Equal(
            [
                "first enter", "first exit", "nested enter", "inner enter", "inner exit", "nested exit", "nested exit",
                "first end", "nested end", "inner end",
            ],
            Hooks);
    }

    /// <summary>
    /// The notice sent is always the end of episode 7, and only its story type varies. Target id 0
    /// accepts any episode and State.Any any state, while id 8 or State.Start turns the notice
    /// down. The condition's own story type is left at its default, which lets Main through and not
    /// Chara.
    /// </summary>
    [Theory]
    [InlineData(StoryStateChangeNotifier.State.End, 0, StoryType.Main, true)]
    [InlineData(StoryStateChangeNotifier.State.End, 0, StoryType.Chara, false)]
    [InlineData(StoryStateChangeNotifier.State.End, 8, StoryType.Main, false)]
    [InlineData(StoryStateChangeNotifier.State.Start, 7, StoryType.Main, false)]
    [InlineData(StoryStateChangeNotifier.State.Any, 7, StoryType.Main, true)]
    public void AStoryConditionHearsOnlyItsStateTypeAndEpisode(
        StoryStateChangeNotifier.State awaited, int id, StoryType ended, bool holds)
    {
        var condition = new StoryStateChange { targetState = awaited, targetId = id, isAllStoryType = false };
        condition.OnEnter();

        Manager.StoryStateChangeNotifyer.OnNotify(StoryStateChangeNotifier.State.End, new(ended, 7));

        Assert.Equal(holds, condition.Validate());
    }

    /// <summary>
    /// Tags count as nothing only when opened and closed: the ruby text leaves 星, 座 and だ, so 3. An
    /// unclosed &lt;color=red&gt; is plain text of 11 characters, which makes 12 with the letter
    /// after it.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>あ</color>い<color=red>う</color>", 3)]
    [InlineData("[ruby]星座[/ruby=せいざ]だ", 3)]
    [InlineData("<color=red>あ", 12)]
    public void OnlyWholePairsOfTagsAreLeftOutOfAMessagesLength(string text, int length) =>
        Assert.Equal(length, TutorialMessage.GetMaxLenght(text));

    [Fact]
    public void ATalkGoesOnWithoutAChibiThatFailsToLoadAndATapFirstFinishesTheTyping()
    {
        GlobalDataManager.I.Data.Chara.Save(new Chara { Id = 1, DefaultModelName = "sd_11010000" });
        // A talk node is a machine in itself, and its message is the first action of its first
        // node.
        var message = (TutorialMessage)step.AddNode<TutorialTalk>().Nodes[0].Actions[0];
        message.talkData = new() { message = new string('あ', 30), mainChara = new() { charaId = 1 } };
        Publish("se/se_jp_105", new Tessel.Content.AudioData());

        var played = Play(step);
        // Half a second is too short to type 30 characters, so the first tap only completes the
        // text and the talk stays current. The second tap, on the full text, moves on.
        StepSeconds(0.5f);
        Tap(Middle);
        Assert.IsType<TutorialTalk>(played.GetCurrentNode());
        Assert.Null(Panel.isTalkMessageUpdateSkip);

        Tap(Middle);
        Assert.IsType<OrNode>(played.GetCurrentNode());
        Assert.False(Panel.TalkCanvas.Node.Active);
    }

    [Fact]
    public void AGuideWaitsForItsButtonToRestAndThenLetsOnlyThatOneBeTapped()
    {
        var taps = new List<string>();
        // With its pivot on a corner, the button's position is not its middle, so a guide that
        // took one for the other would miss it.
        var target = Button("ここ").Pivot(0, 1).At(100, 50);
        Button("ほか").At(-300, 0);
        var guide = step.AddNode<GuideButtonTap>();
        ((GuideTarget)guide.Actions[0]).param = new() { targetTag = "ここ", isClickable = true, duration = 0.2f };
        ((WaitButtonTap)guide.Conditions[0]).tagName = "ここ";

        var played = Play(step);
        target.MoveAnchoredXTo(200, 1).Eased(Easing.Linear);
        // The slide from 100 to 200 lasts one second, so this tap comes while the button still
        // moves and must not count. A second later it rests and the guide is in place: a tap on
        // the other button is swallowed, and one on the target gets through and ends the node.
        StepSeconds(0.8f);
        Tap("ここ");
        StepSeconds(1);
        Tap("ほか");
        Assert.Empty(taps);

        Tap("ここ");
        Assert.Equal(["ここ"], taps);
        Assert.IsType<OrNode>(played.GetCurrentNode());

        // Makes a button that is also registered as a guide target under its own name, and that
        // notes each click which reaches it.
        Node Button(string name)
        {
            var node = Ui.PillButton(name, name).OnLayer(Constant.LAYER_MASK_UI);
            UIManager.I.UICanvasRoot.Children(node);
            node.AddTutorialTarget(name);
            node.Require<ButtonExtension>().SetClickAction(() => taps.Add(name));
            return node;
        }
    }

    /// <summary>
    /// The three frame counts follow one another so that a search made only every second or third
    /// frame would find the button later in some cases than in others. The wait must be the same
    /// four frames in all of them.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(false, 16)]
    [InlineData(false, 17)]
    [InlineData(true, 15)]
    [InlineData(true, 16)]
    [InlineData(true, 17)]
    public void AGuideLooksForItsWidgetEveryFrameUntilItComesAndHighlightsItATenthOfASecondLater(
        bool isClickable, int framesBefore)
    {
        var guide = step.AddNode<GuideButtonTap>();
        ((GuideTarget)guide.Actions[0]).param = new() { targetTag = "ここ", isClickable = isClickable };
        ((WaitButtonTap)guide.Conditions[0]).tagName = "ここ";
        Play(step);
        Step(framesBefore);
        var left = Panel.BlockScreen.Node.Find("Left")!;
        // The left part of the block screen has no width until the guide has cut its opening, so
        // its width tells when the highlight appears.
        Assert.Equal(0, left.SizeDelta.X);

        var target = Ui.PillButton("ここ", "ここ").OnLayer(Constant.LAYER_MASK_UI);
        UIManager.I.UICanvasRoot.Children(target);
        target.AddTutorialTarget("ここ");

        // Seen in the first frame that it is there, whenever that falls, and seen in place a tenth of a second later.
        Assert.Equal(4, StepUntil(() => left.SizeDelta.X > 0));
    }

    /// <param name="anchor">A button at the centre stays where it was from the centre, but the screen's edges move.</param>
    [Theory]
    [InlineData(Anchor.Right)]
    [InlineData(Anchor.Center)]
    public void AGuideInPlaceMovesWithItsButtonWhenTheWindowChangesShape(Anchor anchor)
    {
        var tapped = 0;
        var target = Ui.PillButton("ここ", "ここ").OnLayer(Constant.LAYER_MASK_UI).Anchor(anchor, 40);
        UIManager.I.UICanvasRoot.Children(target);
        target.AddTutorialTarget("ここ");
        target.Require<ButtonExtension>().SetClickAction(() => tapped++);
        var guide = step.AddNode<GuideButtonTap>();
        ((GuideTarget)guide.Actions[0]).param = new()
        {
            targetTag = "ここ",
            isClickable = true,
            arrowDirection = GuideTarget.Param.ArrowDirection.TopToBottom,
        };
        ((WaitButtonTap)guide.Conditions[0]).tagName = "ここ";

        var played = Play(step);
        StepSeconds(0.5f);
        var arrow = Panel.BlockScreen.Node.Find("GuideArrow")!;
        // One window is wider than the designed shape and one narrower. In both, the arrow must
        // share the button's middle, and the left block must end where the button begins, to
        // within half a pixel.
        foreach (var (width, height) in new[] { (1750, 750), (1024, 768) })
        {
            Display.SetWindowSize(width, height);
            StepSeconds(0.3f);
            Assert.Equal(Canvas.ScreenRect(target).Center.X, Canvas.ScreenRect(arrow).Center.X, 0.5f);
            Assert.Equal(Canvas.ScreenRect(target).X, Canvas.ScreenRect(Panel.BlockScreen.Node.Find("Left")!).XMax, 0.5f);
        }

        Tap("ここ");
        Assert.Equal(1, tapped);
        Assert.IsType<OrNode>(played.GetCurrentNode());
    }

    [Fact]
    public void AGuideTakesAButtonThatTheWindowsEdgeCutsForOneInReachAndStepsAsideForWhatLiesOverWhatShowsOfIt()
    {
        var tapped = 0;
        var target = Ui.PillButton("ここ", "ここ").OnLayer(Constant.LAYER_MASK_UI).Anchor(Anchor.Bottom);
        UIManager.I.UICanvasRoot.Children(target);
        target.AddTutorialTarget("ここ");
        target.Require<ButtonExtension>().SetClickAction(() => tapped++);
        // One frame lets the layout settle, because the next line reads the button's rectangle on
        // the screen.
        Step();
        // Moves the button down by the height of its middle plus 10: a middle at 40 goes down 50
        // and ends at -10. Less than half of the button still shows, and its middle is out of
        // reach.
        target.AnchoredPosition -= new Vector2(0, Canvas.ScreenRect(target).Center.Y + 10);
        var guide = step.AddNode<GuideButtonTap>();
        ((GuideTarget)guide.Actions[0]).param = new() { targetTag = "ここ", isClickable = true };
        ((WaitButtonTap)guide.Conditions[0]).tagName = "ここ";

        var played = Play(step);
        StepSeconds(1);
        // Only this part can be tapped, so both the guide's check for covers and the tap at the
        // end have to go by it and not by the button's middle.
        var shows = Canvas.ScreenRect(target).Intersect(Display.SafeArea);
        Assert.True(shows.Height > 0 && Canvas.ScreenRect(target).Center.Y < 0);

        var cover = Ui.Block("Cover", Palette.Invisible).Fill().OnLayer(Constant.LAYER_MASK_UI);
        UIManager.I.UICanvasRoot.Children(cover);
        StepSeconds(0.5f);
        // While something lies over the button the guide must not take the touches, or the player
        // could not reach the cover to close it. Once the cover is gone, the panel blocks again.
        Assert.Equal(cover, HitTest.At(Middle)?.Node);

        cover.Destroy();
        StepSeconds(0.5f);
        Assert.True(HitTest.At(Middle)?.Node.IsWithin(Panel.Node));
        Tap(shows.Center);
        Assert.Equal(1, tapped);
        Assert.IsType<OrNode>(played.GetCurrentNode());
    }

    /// <param name="isHeld">
    /// Whether the step holds the list still, as it does where it shows a list at one place: here at its end, where
    /// the row it guides to is outside the window, as the player's order of a list may put it.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuideScrollsItsButtonBackIntoItsListsWindowWhereTheListStaysHeldAndLetsNothingElseBeTapped(bool isHeld)
    {
        var taps = new List<string>();
        var rows = Enumerable.Range(0, 6).Select(row => Ui.PillButton($"{row}", $"{row}")).ToArray();
        var list = Ui.ScrollArea("List", Ui.Column("Rows", spacing: 20).FitHeight().Children(rows)).Size(400, 300)
            .OnLayer(Constant.LAYER_MASK_UI).Require<ScrollArea>();
        UIManager.I.UICanvasRoot.Children(list.Node);
        // The scroll action finds the list by this key, so it must be registered before the step
        // plays.
        Manager.AddTargetScrollRect("List", list);
        foreach (var row in rows)
        {
            row.AddTutorialTarget(row.Name);
            row.Require<ButtonExtension>().SetClickAction(() => taps.Add(row.Name));
        }

        // The list has scrolled on to its end, or is held there, and its first row has left the window at the top.
        Step();
        list.VerticalPosition = isHeld ? 1 : 0;
        Step();
        var guide = step.AddNode<GuideButtonTap>();
        ((GuideTarget)guide.Actions[0]).param = new() { targetTag = "0", isClickable = true };
        ((WaitButtonTap)guide.Conditions[0]).tagName = "0";
        if (isHeld)
        {
            guide.AddAction<ControlScrollRect>().targetKey = "List";
        }

        var played = Play(step);
        StepSeconds(1);
        var window = Canvas.ScreenRect(list.Viewport);
        // The overlap equals the row itself only if the row is wholly inside the window; a row cut
        // at the edge would give a smaller rectangle.
        Assert.Equal(Canvas.ScreenRect(rows[0]), window.Intersect(Canvas.ScreenRect(rows[0])));
        Assert.Equal(!isHeld, list.Enabled);
        // The last row is tapped first and must stay silent, since a tap that got through would
        // stand in the list before "0". After the right tap the held list has to be enabled again.
        Tap(rows[5]);
        Tap(rows[0]);

        Assert.Equal(["0"], taps);
        Assert.IsType<OrNode>(played.GetCurrentNode());
        Assert.True(list.Enabled);
    }

    [Fact]
    public void ThePagedDialogTurnsInPlaceAndTheBackKeyLeafsBackAndThenClosesIt()
    {
        Publish(TutorialPanel.GetStillPath(1));
        step.AddNode<OpenCustomDialog>().contents =
        [
            new() { title = "一" },
            new() { title = "二", stillId = 1, stillSize = new(1200, 200) },
            new() { title = "三" },
        ];
        // The dialog plays without the floor, which Play gives up by setting step 0 as the current
        // one.
        var played = Play(step, takesFloor: false);
        var shown = new List<string>();

        // The first act does nothing, so that the opening page is recorded too. Then come two
        // pages forward and two back, with a second each for the turn to finish.
        foreach (var act in new Action[] { () => { }, () => Tap("進む"), () => Tap("進む"), Back, Back })
        {
            act();
            StepSeconds(1);
            // The titles are the only texts of a single character on the screen, which is how the
            // page is told. Single fails if two pages show at once.
            var title = ScreenSurvey.Texts().Single(seen => seen.Text.Length == 1).Text;
            var still = Panel.GetStillImage(1)!;
            shown.Add($"{title} {UIManager.I.CustomDialog.MoveRootTrans!.Size.X} {still.IsActiveAndEnabled}");
        }

        // The dialog widens from 1050 to 1220 for the page with the 1200 wide still and keeps that
        // width afterwards, also back on the first page. The still shows on the second page only.
        Assert.Equal(["一 1050 False", "二 1220 True", "三 1220 False", "二 1220 True", "一 1220 False"], shown);
        Assert.IsType<OpenCustomDialog>(played.GetCurrentNode());
        // On the first page there is nothing to leaf back to, so the back key closes the dialog
        // and the walk goes on.
        Back();
        StepUntil(() => played.GetCurrentNode() is OrNode);

        static void Back()
        {
            Input.FeedBack();
            Step();
        }
    }

    [Fact]
    public void NeitherAMovieWithoutANameNorARefusedReportHoldsTheWalk()
    {
        // A movie node with no name has nothing to wait for, and a report answered with 400 counts
        // as over. Both are passed, but the refused step must not be marked as finished.
        step.AddNode<PlayMovie>();
        step.AddNode<SendTutorialStepUp>().step = TutorialStep.Session;
        Api.Reply(400, new Vantor.Net.ApiError { Type = 4 });

        var played = Play(step);
        StepUntil(() => played.GetCurrentNode() is OrNode);

        Assert.Equal(["/api/tutorial/step-up"], Api.Paths);
        Assert.False(TutorialManager.IsFinishTutorial(TutorialStep.Session));
    }

    [Fact]
    public void LockedListsGetTheirOwnStateBackEvenWhenRegisteredTwice()
    {
        var (free, locked) = (List(), List());
        locked.Enabled = false;
        // The free list is registered twice on purpose. If its state were saved once per entry,
        // the second save would come after the first had disabled it, and OnEnd would restore
        // false. The list that was already locked must stay locked.
        Array.ForEach([free, free, locked], list => Manager.AddTargetScrollRect("Cards", list));
        var action = new ControlScrollRect { targetKey = "Cards" };

        action.OnEnter();
        Assert.False(free.Enabled);
        action.OnEnd();

        Assert.Equal((true, false), (free.Enabled, locked.Enabled));

        static ScrollArea List() => Ui.ScrollArea("List", Ui.Group("Content")).Require<ScrollArea>();
    }

    /// <summary>
    /// Writes each hook it receives to the shared list under its own name, so a test can compare
    /// the whole order of calls at once.
    /// </summary>
    private sealed class Probe : NodeAction
    {
        public override void OnEnter() => Hooks.Add($"{Name} enter");

        public override void OnUpdate() => Hooks.Add($"{Name} update");

        public override void OnExit() => Hooks.Add($"{Name} exit");

        public override void OnEnd() => Hooks.Add($"{Name} end");
    }
}
