/*
 * Checks that tweens start from a captured state, play their own property, and can be driven in
 * order by a sequence or awaited by a window transition. Nodes are built with their tweens
 * attached, frames are stepped by hand, and the property is read in between. MoveTo makes the
 * easing linear, so that half the frames give half the way and the expected positions can be
 * worked out.
 */
using Tessel.UI;
using Vantor.UI;

namespace Tessel.Game.Tests.UI;

public sealed class TweenComponentTests : RuntimeTest
{
    [Fact]
    public void EachEnablingStartsFromTheCapturedStateUntilReset()
    {
        var node = Ui.Point("Node").At(2, 0).With<TweenMove>(MoveTo(12)).Instantiate();
        // 15 frames are half of the tween, so the node is halfway from 2 to 12, at 7. The 5 frames
        // after the disabling must not move it further.
        Step(15);
        node.Active = false;
        Step(5);
        Assert.Equal(7, node.LocalPosition.X, 1e-3);

        node.Active = true;
        Assert.Equal(2, node.LocalPosition.X);

        // Moving the node does not change the captured start by itself; Reset captures it anew.
        // Half the way from 32 to 12 is then 22.
        node.LocalPosition = new Vector3(32, 0, 0);
        node.Require<TweenMove>().Reset();
        Step(15);
        Assert.Equal(22, node.LocalPosition.X, 1e-3);
    }

    [Fact]
    public void EveryKindPlaysItsOwnPropertyAndRestoresIt()
    {
        (TweenBase Tween, Func<Node, float> Read, float Start, float End)[] kinds =
        [
            (new TweenRotate { rotation = new(0, 0, 80) }, node => Euler.FromRotation(node.LocalRotation).Z, 0, 80),
            (new TweenScale { scale = new(3) }, node => node.LocalScale.Y, 1, 3),
            (new TweenUIColor { color = Color.Black }, node => node.Require<Image>().Color.R, 1, 0),
            (new TweenUIMove { position = new(0, 50, 0) }, node => node.AnchoredPosition.Y, 10, 50),
            (new TweenUISize { size = new(60) }, node => node.SizeDelta.X, 20, 60),
        ];
        foreach (var (tween, read, start, end) in kinds)
        {
            var node = Ui.Image("Node").Size(20).At(0, 10).With(tween).Instantiate();
            // A little more than the tween's length, so that each has come to rest at its end
            // value.
            StepSeconds(1.1f);
            Assert.Equal(end, read(node), 1e-2);

            // Enabling again puts back the value the node was built with, such as a size of 20 or
            // a height of 10, before the tween has moved on.
            node.Active = false;
            node.Active = true;
            Assert.Equal(start, read(node), 1e-2);
        }
    }

    [Fact]
    public void ASequenceTakesControlAndPlaysItsStepsBackAndForth()
    {
        var root = Ui.Point("Root")
            .Children(
                Ui.Point("First").With<TweenMove>(MoveTo(10)).Into(out TweenMove first),
                Ui.Point("Second").With<TweenMove>(MoveTo(10)).Into(out TweenMove second))
            .With<TweenSequence>(sequence =>
            {
                // The middle step has no tween and takes no time: the second move begins as soon
                // as the first ends.
                sequence.tweeens = [new() { tween = first, isJoin = true }, new(), new() { tween = second }];
                sequence.delayBefore = 0.5f;
                // A loop count of -1 keeps it going. One pass takes 60 frames, so the ninth
                // sample, at frame 135, is already 15 frames into the third pass.
                sequence.loopNum = -1;
                sequence.loopType = LoopMode.BackAndForth;
            })
            .Instantiate();

        List<(float, float)> seen = [];
        for (var i = 0; i < 9; i++)
        {
            Step(15);
            seen.Add((MathF.Round(root.Children[0].LocalPosition.X), MathF.Round(root.Children[1].LocalPosition.X)));
        }

        // The second node rests at 0 while the first moves, so its tween does not start by itself.
        // On the way back the steps run in reverse, the second node returning first.
        Assert.Equal([(5, 0), (10, 0), (10, 5), (10, 10), (10, 5), (10, 0), (5, 0), (0, 0), (5, 0)], seen);
    }

    [Fact]
    public void AWindowTransitionWaitsForItsStateToSettle()
    {
        var transition = new AnimatorUITransition();
        var window = Ui.Point("Window")
            .Animated(MotionController.Of("Window", MotionClip.Once("Closed", 1), MotionClip.Once("Opened", 1))
                .When("Closed", "Opened", MotionCondition.True("Opened"), MotionCondition.False("Hidden"))
                .When("Opened", "Closed", MotionCondition.True("Hidden"))
                .AsWholePoses(0.19f))
            .Instantiate();
        // With no animator to wait for, or with the window already closed, the routine ends at
        // once instead of waiting for a change that never comes.
        Assert.True(StartRoutine(transition.Open(new Node("Plain"))).IsDone);
        Assert.True(StartRoutine(transition.Close(window)).IsDone);

        var open = StartRoutine(transition.Open(window));
        Assert.Equal(8, StepUntil(() => open.IsDone));
        var hide = StartRoutine(transition.Hide(window));
        StepUntil(() => hide.IsDone);
        // Hide is done only when the state is Closed again, which the Hidden condition leads to.
        Assert.Equal("Closed", window.Require<Animator>().State.Name);
    }

    private static Action<TweenMove> MoveTo(float x) => move => (move.position.X, move.ease) = (x, Easing.Linear);
}
