/*
 * Checks how long routines wait and what ends them, in frames of a thirtieth of a second. Yield
 * turns a list of waits into a routine, which runs on the test itself or on an Owner and moves
 * only when a test steps the frames. StepUntil returns the frames it took, and TakeErrors what was
 * logged for callbacks that threw.
 */
namespace Tessel.Runtime.Tests.Routines;

public sealed class RoutineTests : RuntimeTest
{
    [Fact]
    public void EachKindOfWaitTakesItsFrames()
    {
        (string Name, int Frames, Func<object?> Make)[] waits =
        [
            ("null", 1, () => null),
            ("a second at half speed", 60, () => Wait.Seconds(1)),
            ("a real second", 30, () => Wait.RealSeconds(1)),
            ("an empty nested routine", 0, () => Yield()),
            ("nested routines", 2, () => Yield(Yield(null, null))),
            ("a started routine", 2, () => StartRoutine(Yield(null, null))),
            ("a condition that already holds", 1, () => Wait.Until(() => true)),
        ];
        Clock.Scale = 0.5f;

        foreach (var (name, frames, make) in waits)
        {
            // The wait is made only here, after the clock was slowed, so no case's time runs
            // during the cases before it.
            var routine = StartRoutine(Yield(make()));
            Assert.Equal((name, frames), (name, StepUntil(() => routine.IsDone)));
        }
    }

    [Fact]
    public void OneTimedWaitServesRoutinesThatStartAtDifferentTimes()
    {
        var wait = Wait.Seconds(0.1f);
        var early = StartRoutine(Yield(wait));
        Step(2);
        var late = StartRoutine(Yield(wait));

        // 0.1 seconds are three frames: two plus one for the early routine, one plus two for the
        // late one.
        Assert.Equal((1, 2), (StepUntil(() => early.IsDone), StepUntil(() => late.IsDone)));
    }

    [Fact]
    public void DeactivatingTheOwnerEndsARoutineAtItsNextWaitButDisablingDoesNot()
    {
        var owner = new Node().Add<Owner>();
        var steps = 0;
        owner.StartRoutine(Body());
        Step(2);
        owner.Node.Active = true;
        Step(2);

        Assert.Equal(1, steps);

        IEnumerator Body()
        {
            owner.Enabled = false;
            yield return null;
            // The routine still runs on to its next yield, so steps reaches 1; activating the node
            // again does not resume it.
            owner.Node.Active = false;
            steps++;
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void ACallbackThatThrowsKeepsNobodyElseFromHearingOfAnOperationsEnd()
    {
        var (operation, heard) = (new Operation(), false);
        operation.WhenDone(() => throw new InvalidOperationException("boom"));
        operation.WhenDone(() => heard = true);

        operation.Complete();

        Assert.True(heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        // The null would cost a further frame, so being done after one step shows that the routine
        // ended at the throw.
        var failing = StartRoutine(Yield(Wait.Until(() => throw new InvalidOperationException("boom")), null));
        var other = StartRoutine(Yield(null, Wait.EndOfFrame));
        Step();

        Assert.True(failing.IsDone && other.IsDone);
        Assert.Single(TakeErrors());
    }

    private static IEnumerator Yield(params object?[] waits) => waits.GetEnumerator();

    private sealed class Owner : Component;
}
