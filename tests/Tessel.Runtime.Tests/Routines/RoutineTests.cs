namespace Tessel.Runtime.Tests.Routines;

public sealed class RoutineTests : RuntimeTest
{
    [Fact]
    public void Each_kind_of_wait_takes_its_frames()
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
            var routine = StartRoutine(Yield(make()));
            Assert.Equal((name, frames), (name, StepUntil(() => routine.IsDone)));
        }
    }

    [Fact]
    public void One_timed_wait_serves_routines_that_start_at_different_times()
    {
        var wait = Wait.Seconds(0.1f);
        var early = StartRoutine(Yield(wait));
        Step(2);
        var late = StartRoutine(Yield(wait));

        Assert.Equal((1, 2), (StepUntil(() => early.IsDone), StepUntil(() => late.IsDone)));
    }

    [Fact]
    public void Deactivating_the_owner_ends_a_routine_at_its_next_wait_but_disabling_does_not()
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
            owner.Node.Active = false;
            steps++;
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void A_callback_that_throws_keeps_nobody_else_from_hearing_of_an_operations_end()
    {
        var (operation, heard) = (new Operation(), false);
        operation.WhenDone(() => throw new InvalidOperationException("boom"));
        operation.WhenDone(() => heard = true);

        operation.Complete();

        Assert.True(heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        var failing = StartRoutine(Yield(Wait.Until(() => throw new InvalidOperationException("boom")), null));
        var other = StartRoutine(Yield(null, Wait.EndOfFrame));
        Step();

        Assert.True(failing.IsDone && other.IsDone);
        Assert.Single(TakeErrors());
    }

    private static IEnumerator Yield(params object?[] waits) => waits.GetEnumerator();

    private sealed class Owner : Component;
}
