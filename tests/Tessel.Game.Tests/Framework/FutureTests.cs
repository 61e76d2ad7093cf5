/*
 * Tests futures, their combinators and time-outs, and the counting Locker. Observers write to
 * calls, so the order and number of notifications can be compared in one list. Futures are
 * completed by hand through Success or Fail; the time-out test instead steps frames under a
 * changed clock scale. The class is itself the handler of the Locker, which reports back through
 * the two explicit interface methods at the end.
 */
using Vantor;
using Vantor.FutureEx;

namespace Tessel.Game.Tests.Framework;

public sealed class FutureTests : RuntimeTest, ILockerHandler
{
    private readonly List<string> calls = [];
    private readonly Exception error = new("failed");

    [Fact]
    public void TheFirstOutcomeReachesEachObserverOnceInOrderUnlessDisposed()
    {
        var (future, disposed) = (new Future<int>(), new Future<int>());
        future.ObserveSuccess(value => calls.Add($"a{value}")).ObserveFail(_ => calls.Add("fail"));
        future.ObserveComplete(() => calls.Add("b"));
        disposed.ObserveComplete(() => calls.Add("disposed"));
        // Disposing drops the observers but not the future: the later Success(3) is silent and
        // still sets Succeeded.
        disposed.Dispose();

        future.Success(1);
        future.Fail(error);
        future.Success(2);
        disposed.Success(3);
        // The future is already complete, so this observer is called at once, with the first value
        // and not the ignored 2.
        future.ObserveSuccess(value => calls.Add($"late{value}"));

        Assert.Equal(["a1", "b", "late1"], calls);
        Assert.True(disposed.Succeeded && !future.Failed);
    }

    [Fact]
    public void CombiningKeepsTheInputOrderAndTheFirstError()
    {
        var (a, b, c) = (new Future<int>(), new Future<int>(), new Future<string>());
        var (all, pair) = (Future.Combine<int>([a, b]), Future.Combine(a, c));
        // b finishes before a, yet the combined list must read 1, 2 by position. The failure of c
        // settles the pair without waiting for a.
        b.Success(2);
        c.Fail(error);
        Assert.False(all.Completed);
        a.Success(1);

        Assert.Equal([1, 2], all.Value);
        Assert.Same(error, pair.Error);
        Assert.Equal(2, Future.Combine(a, a, b).Value.item3);
        // With nothing to wait for, the combination is complete from the start.
        Assert.Empty(Future.Combine<int>([]).Value);
    }

    [Fact]
    public void MappingAndFlatteningPassValuesAndErrorsOn()
    {
        var (outer, inner) = (new Future<IFuture<int>>(), new Future<int>());
        var doubled = outer.Expand().Concat(value => value * 2);
        // When the mapping throws, the second function receives the value it was given, 42, and
        // the exception becomes the error of the new future, which a further Concat hands on.
        var thrown = doubled.Concat<int, int>(_ => throw error, value => calls.Add($"partial{value}"));

        outer.Success(inner);
        inner.Success(21);

        Assert.Equal((42, error), (doubled.Value, thrown.Concat(value => value).Error));
        Assert.Equal(["partial42"], calls);
    }

    [Fact]
    public void ATimeOutFollowsScaledTimeAndSparesACompletedFuture()
    {
        var (slow, quick) = (new Future<int>().Timeout(1), new Future<int>().Timeout(1));
        StartRoutine(slow.ObserveAndWait((_, failure) => calls.Add(failure!.GetType().Name)));
        quick.Success(1);
        // At scale 0 two stepped seconds add nothing to the one-second limit; it runs out once the
        // scale is back at 1.
        Clock.Scale = 0;
        StepSeconds(2);
        Assert.False(slow.Completed);

        Clock.Scale = 1;
        StepSeconds(1.1f);
        Assert.Equal(["TimeoutException"], calls);
        Assert.True(quick.Succeeded);
    }

    [Fact]
    public void ALockerTellsOnlyOfCrossingItsThreshold()
    {
        var locker = new Locker(this, threshold: 1);
        var handles = new[] { locker.HandledLock(), locker.HandledLock(), locker.HandledLock() };
        handles[0].Dispose();
        // A second Dispose of the same handle must not open the locker while two other handles are
        // held.
        handles[0].Dispose();
        Assert.True(locker.IsLocked);

        handles[1].Dispose();
        handles[2].Dispose();
        Assert.Equal(["locked", "unlocked"], calls);
    }

    void ILockerHandler.OnLocked(Locker locker) => calls.Add("locked");

    void ILockerHandler.OnUnlocked(Locker locker) => calls.Add("unlocked");
}
