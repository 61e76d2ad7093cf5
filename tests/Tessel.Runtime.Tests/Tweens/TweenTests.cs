/*
 * Checks tweens and chains by stepping frames of a thirtieth of a second, so that 0.1 seconds are
 * three frames, and comparing where the target is. The target is a root node made anew for each
 * test, and X reads its position. Callbacks made by Note write to the log, whose order shows when
 * starts, ends and kills are reported. Tweens run only within Step, except that completing or
 * killing them by id acts at once.
 */
namespace Tessel.Runtime.Tests.Tweens;

public sealed class TweenTests : RuntimeTest
{
    private readonly List<string> log = [];
    private readonly Node node;

    /// <summary>
    /// Field initialisers run before the base constructor, so the node is made here, after
    /// RuntimeTest has done its set-up.
    /// </summary>
    public TweenTests() => node = new Node("Target");

    private float X => node.LocalPosition.X;

    /// <summary>
    /// The default eases out by the square: at 0.25 it gives 1 - 0.75 * 0.75 = 0.4375. The Back and
    /// Elastic cases may leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Easing.Default, 0.25f, 0.4375f)]
    [InlineData(Easing.InCubic, 0.5f, 0.125f)]
    [InlineData(Easing.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Easing.OutExpo, 0.2f, 0.75f)]
    [InlineData(Easing.OutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Easing.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Easing.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Easing.Flash, 0.3f, 0.5f)]
    public void EasingsFollowTheirEquations(Easing easing, float t, float expected) =>
        Assert.Equal(expected, easing.At(t), 1e-4);

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsOnTimeOnAnInactiveTarget()
    {
        node.Active = false;
        var tween = node.MoveLocalXTo(10, 0.2f).Relative().Delayed(0.1f).Eased(Easing.Linear);
        Step(2);
        // Two frames are still within the delay, so the tween must start from 100. Four more bring
        // it to 0.2 seconds, half way through its own 0.2: 100 + 5.
        node.LocalPosition = new Vector3(100, 0, 0);
        Step(4);
        Assert.Equal(105, X, 1e-3);
        Assert.Equal(3, StepUntil(() => tween.IsDone));
        Assert.Equal(110, X);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 10)]
    [InlineData(LoopMode.BackAndForth, 8, 0)]
    [InlineData(LoopMode.Incremental, 12, 20)]
    public void LoopsAloneAndAsAChain(LoopMode mode, float inSecondPass, float atEnd)
    {
        var other = new Node("Other");
        node.MoveLocalXTo(10, 1).Eased(Easing.Linear).Looped(2, mode);
        Tween.Chain().Then(other.MoveLocalXTo(10, 1).Eased(Easing.Linear)).Looped(2, mode);
        // 36 frames are 1.2 seconds, 0.2 into the second pass: 2 when it restarts, 10 - 2 when it
        // runs back, 10 + 2 when it adds on.
        Step(36);
        Assert.All([X, other.LocalPosition.X], x => Assert.Equal(inSecondPass, x, 1e-3));
        Step(24);
        Assert.All([X, other.LocalPosition.X], x => Assert.Equal(atEnd, x));
    }

    [Fact]
    public void AChainOrdersItsStepsAndRepeatsItsCallsEachPass()
    {
        // One pass lasts 0.3 seconds: the move ends at 0.1, the inserted call comes at 0.15, the
        // delayed scaling ends at 0.2, and the inner chain waits until 0.3 to jump to 5.
        Tween.Chain()
            .Call(Note("start"))
            .Then(node.MoveLocalXTo(10, 0.1f).WhenDone(Note("out")))
            .With(node.ScaleTo(2, 0.1f).Delayed(0.1f).WhenDone(Note("scaled")))
            .Then(Tween.Chain().Wait(0.1f).Then(node.MoveLocalXTo(5, 0)))
            .CallAt(0.15f, Note("inserted"))
            .Looped(2)
            .WhenDone(Note("done"));
        // Eight frames are just short of the jump; two more are one frame into the second pass,
        // where position and scale have gone back to their starts.
        Step(8);
        Assert.Equal(10, X);
        Step(2);
        Assert.InRange(X, 1, 9);
        Assert.Equal(Vector3.One, node.LocalScale);
        Step(8);
        Assert.Equal(5, X);
        // The tweens' own callbacks repeat with the passes, but the chain's completion comes once,
        // after the last.
        Assert.Equal("start out inserted scaled start out inserted scaled done", string.Join(' ', log));
    }

    [Fact]
    public void CompletingByIdSkipsUnreachedCallsAndLetsTheCompletionStartAnother()
    {
        Tween.Chain().Then(node.MoveLocalXTo(10, 1)).Call(Note("skipped")).Tagged("id")
            .WhenDone(() =>
            {
                log.Add($"done at {X}, exists: {Tween.Exists("id")}");
                // The chain can still be found by its id while it reports its end, so this call
                // must not complete it a second time.
                Tween.CompleteAll("id");
                node.MoveLocalXTo(20, 0.1f);
            })
            .WhenKilled(() => log.Add($"killed, exists: {Tween.Exists("id")}"));
        Tween.CompleteAll("id");
        Assert.Equal(["done at 10, exists: True", "killed, exists: False"], log);
        // The move begun inside the callback carries no id and lives on; three frames are its 0.1
        // seconds.
        Step(3);
        Assert.Equal(20, X);
    }

    [Fact]
    public void PausesKillsAndKeepsRealTime()
    {
        Clock.Scale = 0;
        Tween.After(0.1f, Note("real")).InRealTime();
        Tween.After(0.1f, Note("scaled"));
        Tween.After(0.1f, Note("paused")).InRealTime().Tagged(1);
        Tween.After(0.1f, Note("never")).InRealTime().Tagged(2).WhenKilled(Note("killed"));
        Tween.Chain().WhenDone(Note("empty"));
        Tween.PauseAll(1);
        Tween.KillAll(2);
        Step(5);
        Tween.PlayAll(1);
        Step(3);
        // The kill is reported at once, before a step. The empty chain ends although the clock
        // stands still, the paused call comes only after PlayAll, and the one on scaled time does
        // not come at all.
        Assert.Equal(["killed", "empty", "real", "paused"], log);
    }

    [Fact]
    public void DiesSilentlyWithItsTargetButAChainOutlivesOneThatItIsDoneWith()
    {
        // The destroyed target ends this one with neither callback.
        node.ScaleTo(2, 1).WhenDone(Note("done")).WhenKilled(Note("killed"));
        Tween endless = Tween.Chain().Then(node.MoveLocalXTo(1, 0.1f)).Looped(-1);
        // Its only tween is over when the node is destroyed, so the chain can wait on and finish.
        // The endless chain above needs the node for its next pass and dies.
        Tween.Chain().Then(node.MoveLocalYTo(1, 0.1f)).Call(node.Destroy).Wait(0.5f).WhenDone(Note("outlived"));
        StepSeconds(2);
        Assert.False(endless.IsAlive);
        Assert.Equal(["outlived"], log);
    }

    [Fact]
    public void AThrowingCallbackEndsOnlyItself()
    {
        // The throw is logged once and does not keep the tween from reporting its end.
        Tween.After(0, () => throw new InvalidOperationException()).WhenDone(Note("second"));
        Tween.After(0, Note("other"));
        Step();
        Assert.Single(TakeErrors());
        Assert.Equal(["second", "other"], log);
    }

    /// <summary>
    /// Half way from 40 towards 260: the short way is -140, so 40 - 70 = -30, read as 330; the full
    /// way is +220, so 150; adding the 260 itself gives 40 + 130 = 170.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.Shortest, 330)]
    [InlineData(TurnMode.Full, 150)]
    [InlineData(TurnMode.AddAboutSelf, 170)]
    public void TurnsByItsMode(TurnMode mode, float halfWay)
    {
        node.LocalEulerAngles = new Vector3(0, 0, 40);
        node.TurnLocalTo(new Vector3(0, 0, 260), 1, mode).Eased(Easing.Linear);
        Step(15);
        Assert.Equal(halfWay, node.LocalEulerAngles.Z, 0.01);
    }

    [Fact]
    public void PathsKeepAnEvenPaceAndJoltsComeHome()
    {
        var curved = new Node("Curved");
        var shaken = new Node("Shaken") { LocalPosition = new Vector3(3, 4, 0) };
        // The path is 1 + 3 = 4 long, so half the time is 2 along it: the first leg and 1 up the
        // second. The curve is symmetrical about its middle point and is there at half time.
        node.MoveLocalAlong([Vector3.Zero, new(1, 0, 0), new(1, 3, 0)], 1).Eased(Easing.Linear);
        curved.MoveAlong([new(1, 1, 0), new(2, 0, 0)], 1, curved: true).Eased(Easing.Linear);
        shaken.Shake(new Vector3(20, 0, 0), 1);
        Step(15);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), node.LocalPosition), 1e-3);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), curved.Position), 1e-3);
        // The shake has strength along X only, so Y must stay exactly 4.
        Assert.True(shaken.LocalPosition is { X: not 3, Y: 4 });
        Step(15);
        Assert.Equal(new Vector3(3, 4, 0), shaken.LocalPosition);
    }

    /// <summary>
    /// Gives an action, so the text is logged when the callback runs and not while the tween is
    /// built.
    /// </summary>
    private Action Note(string text) => () => log.Add(text);
}
