/*
 * Moves a small model by clips and state machines, one fixed frame step at a time, and compares
 * the pose or state that results. Tests fill the shared model field first, mostly through Build,
 * because Arm and Heard look inside it. Thirty steps make a second, so the expected numbers follow
 * from step counts: 15 steps reach the middle of a one-second clip.
 */
namespace Tessel.Runtime.Tests.Animation;

public sealed class AnimatorTests : RuntimeTest
{
    private Node model = null!;

    private Node Arm => model.Find("Arm")!;

    private Probe Heard => model.Require<Probe>();

    [Fact]
    public void ClipsDriveNodesAndAuthoredFieldsOfACopy()
    {
        Build(MotionController.Of("c", MotionClip.Once("a", 1)
            .Move("Arm", (0, Vector2.Zero), (1, new Vector2(10, 20), Easing.Linear))
            .Spin("Arm", (0, 0), (1, 90))
            .Active("Arm", (0, true), (0.4f, false))
            .Drive("", "Probe:tint.A", (0, 0), (1, 1, Easing.InQuad))
            .Drive("", "Day", (0, 1), (1, 3))));
        // At 0.5 s the arm is halfway to (10, 20), the switch at 0.4 s has passed, and InQuad
        // gives 0.5 squared, 0.25. Day runs from 1 to 3 but still reads Monday, 1: an enum holds
        // its earlier key and does not blend to 2.
        Step(15);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 10, 0), Arm.LocalPosition), 1e-2);
        Assert.Equal(45, Arm.LocalEulerAngles.Z, 1e-2);
        Assert.False(Arm.Active);
        Assert.Equal(0.25f, Heard.Tint.A, 1e-3);
        Assert.Equal(DayOfWeek.Monday, Heard.Day);
    }

    [Fact]
    public void TransitionsFollowParametersAndExitTimes()
    {
        var animator = Build(MotionController
            .Of("c", MotionClip.Looping("stay", 1), MotionClip.Once("go", 0.5f), MotionClip.Once("end", 1))
            .When("stay", "go", MotionCondition.Trigger("Tap"), MotionCondition.Equal("Rank", 2))
            .After("go", "stay")
            .After("stay", "end", MotionCondition.True("Leave")));
        animator.SetTrigger("Tap");
        // The trigger alone is not enough while Rank differs from 2. It stays pending through
        // these 45 steps and counts once Rank fits.
        Step(45);
        Assert.Equal(("stay", 1.5f), (animator.State.Name, MathF.Round(animator.State.NormalizedTime, 3)));

        animator.SetInt("Rank", 2);
        Step();
        Assert.Equal(MotionState.HashOf("Base Layer.go"), animator.State.FullHash);
        Assert.Equal(15, StepUntil(() => animator.State.Is("Base Layer.stay")));

        // After 40 steps the loop is in its second pass, so the exit waits for that pass to end:
        // step 60, 20 more.
        Step(40);
        animator.SetBool("Leave", true);
        Assert.Equal(20, StepUntil(() => animator.State.Is("end")));
    }

    [Fact]
    public void PlayShowsAtOnceAndReactivationRestartsWhileDisablingOnlyHolds()
    {
        var animator = Build(MotionController.Of("c", Slide("a", 10), Slide("b", 100)));
        animator.Speed = 0;
        animator.Play("b", 0.5f);
        // A name the controller lacks leaves the playing state as it was.
        animator.Play("unknown");
        Assert.Equal(new MotionState("b", 1, 0.5f, false), animator.State);
        Step();
        animator.Speed = 1;
        animator.Enabled = false;
        Step(5);
        Assert.Equal(50, Arm.LocalPosition.X, 1e-2);

        animator.Enabled = true;
        Assert.Equal("b", animator.State.Name);
        // Unlike disabling the animator, switching the node off and on starts the first clip
        // afresh: 3 steps of "a" give 0.1 of 10.
        model.Active = false;
        model.Active = true;
        Step(3);
        Assert.Equal(1, Arm.LocalPosition.X, 1e-2);
    }

    [Fact]
    public void CallsReachOnlyMarkedMethodsOncePerPass()
    {
        Build(MotionController.Of("c", MotionClip.Looping("a", 1)
            .Call(0, "Number", 0.5f).Call(0.5f, "Choice", DayOfWeek.Friday).Call(0.6f, "Unmarked").Call(0.7f, "None")));
        // 44 steps end just short of 1.5 s, so the second pass has reached Number again but not
        // Choice.
        Step(44);
        Assert.Equal(["0.5", "Friday", "0.5"], Heard.Calls);
    }

    [Fact]
    public void AnotherControllerTakesOverAndBlendsTheOldPoseBackToRest()
    {
        var animator = Build(MotionController.Of("main", Slide("a", 10)));
        StepSeconds(1);
        animator.Driver = animator.Attach(MotionController.Of("extra", MotionClip.Once("b", 1)).AsWholePoses(0.2f));
        animator.Driver.Play("b");
        // Clip "b" moves nothing, so the arm heads for its rest at 0. Three steps are half of the
        // 0.2 s blend, hence 5.
        Step(3);
        Assert.True(animator.IsInTransition);
        Assert.Equal(5, Arm.LocalPosition.X, 1e-2);
        Step(4);
        Assert.Equal((0, 1), (Arm.LocalPosition.X, animator.Main.State.NormalizedTime));
    }

    [Fact]
    public void APlainPlayerWaitsWhenToldToAndEndsWithItsClip()
    {
        model = Ui.Point("Model").Children(Ui.Point("Arm")).PlaysClips(true, Slide("a", 10), Slide("b", 5))
            .Instantiate();
        var player = model.Require<ClipPlayer>();
        player.PlaysAutomatically = false;
        Step(5);
        Assert.Equal(0, Arm.LocalPosition.X);
        player.Play("b");
        Assert.Equal(30, StepUntil(() => !player.IsPlaying));
        Assert.Equal(5, Arm.LocalPosition.X);
    }

    private static MotionClip Slide(string name, float to) =>
        MotionClip.Once(name, 1).MoveX("Arm", (0, 0), (1, to, Easing.Linear));

    private Animator Build(MotionController controller)
    {
        model = Ui.Point("Model").Children(Ui.Point("Arm")).With<Probe>().Animated(controller).Instantiate();
        return model.Require<Animator>();
    }

    private sealed class Probe : Component
    {
        [Authored] private Color tint = Color.White;

        public Color Tint => tint;

        public DayOfWeek Day { get; set; }

        public List<string> Calls { get; } = [];

        /// <summary>
        /// Public, yet out of a clip's reach without the ClipEvent mark, while the marked private
        /// methods are called.
        /// </summary>
        public void Unmarked() => Calls.Add("unmarked");

        [ClipEvent]
        private void Number(float value) => Calls.Add($"{value}");

        [ClipEvent]
        private void Choice(DayOfWeek value) => Calls.Add($"{value}");
    }
}
