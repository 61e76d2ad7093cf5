/*
 * Checks that a singleton keeps its first instance, and that a release frees the place
 * immediately.
 */
using Vantor;

namespace Tessel.Game.Tests.Framework;

public sealed class SingletonTests : RuntimeTest
{
    [Fact]
    public void OnlyTheFirstRegistersAndAReleaseMakesRoomAtOnce()
    {
        Assert.False(Counter.IsValid());
        var (first, second) = (new Node().Add<Counter>(), new Node().Add<Counter>());
        // The extra instance never ran Init, yet its OnRelease is called, and the registered one
        // stays.
        second.DestroyNow();
        Assert.Equal((first, "init", "release"), (Counter.I, first.Calls, second.Calls));

        Counter.Release();
        Assert.Null(Counter.I);
        var third = new Node().Add<Counter>();
        Step();

        // Releasing ends the component's role but leaves its node alive.
        Assert.Equal((third, "initrelease", "init"), (Counter.I, first.Calls, third.Calls));
        Assert.True(first.Node.IsAlive());
    }

    private sealed class Counter : Singleton<Counter>
    {
        public string Calls { get; private set; } = "";

        protected override void Init() => Calls += "init";

        protected override void OnRelease() => Calls += "release";
    }
}
