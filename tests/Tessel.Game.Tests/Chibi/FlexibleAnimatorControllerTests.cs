/*
 * Tests an animator that chooses among several controllers by state and by name. The constructor
 * gives the model a main controller and adds two more with overlapping states. Each controller
 * moves the model to an X of its own, so the position reveals which one is driving. The tests
 * cover that choice, delayed and paused playing, and a timeline whose clips overlap.
 */
using Tessel.Chibi;
using Tessel.Framework;

namespace Tessel.Game.Tests.Chibi;

public sealed class FlexibleAnimatorControllerTests : RuntimeTest
{
    private readonly ChibiCharaAnimation front;

    public FlexibleAnimatorControllerTests()
    {
        front = Ui.Point("Model").Animated(Controller("main", 1, "idle", "shared", "walk"))
            .With<FlexibleAnimatorController>().Instantiate().Add<ChibiCharaAnimation>();
        front.SetAnimator([Controller("first", 2, "shared", "extra"), Controller("second", 3, "extra")]);
    }

    private FlexibleAnimatorController Flexible => front.FlexibleAnimator;

    /// <summary>
    /// Without a name the main controller has precedence, and a state it lacks goes to the first
    /// added controller that has it. An unknown name is logged as an error, yet the state still
    /// plays on the main controller.
    /// </summary>
    [Theory]
    [InlineData("shared", "", 1, true)]
    [InlineData("shared", "first", 2, true)]
    [InlineData("extra", "", 2, true)]
    [InlineData("extra", "second", 3, true)]
    [InlineData("walk", "nobody", 1, false)]
    public void TheStateAndTheNameChooseTheSideThatDrives(string state, string name, float side, bool isFound)
    {
        // Puts the second controller in charge beforehand, so the next call has to take the model
        // away from it.
        front.Play("extra", animatorName: "second");
        front.Play(state, animatorName: name);
        Flexible.Stop();
        Step();
        Assert.Equal(side, front.Node.LocalPosition.X);
        Assert.True(front.IsState(state) && front.IsAnyPlaying());
        Assert.Equal(isFound ? [] : [$"Animator state = {state} not found."], TakeErrors());
    }

    [Fact]
    public void DelaysRunOneAfterAnotherAndAPauseHoldsThePose()
    {
        Flexible.PlayDelayed("walk", 1);
        Flexible.PlayDelayed("extra", 1);
        Assert.InRange(StepUntil(() => front.IsState("walk")), 31, 32);
        // The second delay starts when the first has run out. Had both started together, this wait
        // would be close to zero.
        Assert.InRange(StepUntil(() => front.IsState("extra")), 31, 32);

        front.Pause();
        // Twice the length of the clip, so it would be over by now if the pause did not hold it.
        StepSeconds(2);
        front.Unpause();
        // The state is already playing and may not be started again, so this leaves the clip where
        // it was. It has 29 of its roughly 30 steps left.
        front.Play("extra", allowSameState: false);
        Assert.Equal(29, StepUntil(() => !front.IsPlaying()));
    }

    /// <summary>
    /// Idle and walk both start at 0 and idle, the later in the list, wins until it ends at 0.4.
    /// Walk then leads until the fades cross.
    /// </summary>
    [Fact]
    public void ATimelineStartsEachDominantClipOnceAndAHandlerHearsOfRegisteredStates()
    {
        List<string> heard = [];
        var handler = new AnimatorHandler(Flexible.MainAnimator);
        handler.AddListener(heard.Add);
        handler.Register(["idle", "walk", "extra"]);

        var timeline = new Node().Add<TimelinePlayer>();
        AnimatorAsset[] clips =
        [
            new() { animationName = "walk", Duration = 1, FadeOut = 0.5f },
            new() { animationName = "idle", Duration = 0.4f },
            new() { animationName = "extra", Start = 0.5f, Duration = 1, FadeIn = 0.5f },
            new() { animationName = "shared", Start = 2 },
        ];
        timeline.Tracks = [new AnimatorTrack { Binding = Flexible, Clips = clips }];
        timeline.Play();
        // Walk fades out and extra fades in between 0.5 and 1 second, so they are even at 0.75. At
        // about 30 steps a second that is near step 23, and the handler reports the change shortly
        // after.
        Assert.Equal(25, StepUntil(() => Poll() == "extra"));
        // The last clip plays "shared", which was not registered, so the handler has no current
        // state and adds nothing to the list.
        StepUntil(() => Poll() is null && !timeline.IsPlaying);
        Assert.Equal(["idle", "walk", "extra"], heard);

        string? Poll()
        {
            handler.Update();
            return handler.CurrentState;
        }
    }

    /// <summary>
    /// Each clip lasts one second and sets X from its very start, so a single step is enough to see
    /// whose clip it is.
    /// </summary>
    private static MotionController Controller(string name, float x, params string[] states) =>
        MotionController.Of(name, [.. states.Select(state => MotionClip.Once(state, 1).MoveX("", (0, x)))]);
}
