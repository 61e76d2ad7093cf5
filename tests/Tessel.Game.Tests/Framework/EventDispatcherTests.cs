/*
 * Tests the dispatcher that calls methods marked with a given attribute, keyed by an enum value or
 * a string. Receivers are bound, events are dispatched with an optional parameter, and each
 * handler notes its name in calls. The nested Receiver also has methods that must not be called,
 * and Derived adds a private handler to the inherited one.
 */
using Tessel.EventSystem;

namespace Tessel.Game.Tests.Framework;

public sealed class EventDispatcherTests
{
    private readonly EventDispatcher<StoryEventHandlerAttribute> dispatcher = new();
    private readonly List<string> calls = [];

    private enum Cue
    {
        Open,
    }

    [Fact]
    public void HandlersRunInBindingOrderWithAClassBeforeItsBase()
    {
        dispatcher.Bind(new Receiver("a", calls));
        dispatcher.Bind(new Derived("b", calls));

        dispatcher.Dispatch(Cue.Open, 1);
        // An enum key equals its type's full name, a dot and the member; the plus sign is how .NET
        // writes a nested type.
        dispatcher.Dispatch("Tessel.Game.Tests.Framework.EventDispatcherTests+Cue.Open", 2);
        // A string without a handler is ignored, whereas a key that is neither enum nor string
        // throws.
        dispatcher.Dispatch("unknown");

        Assert.Equal(["a1", "own1", "b1", "a2", "own2", "b2"], calls);
        Assert.Equal(
            "invalid event name: 5 : System.Int32",
            Assert.Throws<ArgumentException>(() => dispatcher.Dispatch(5)).Message);
    }

    [Fact]
    public void UnbindingDuringADispatchTakesEffectAfterIt()
    {
        var (first, second) = (new Receiver("a", calls), new Receiver("b", calls));
        dispatcher.Bind(first);
        dispatcher.Bind(second);

        // The first receiver unbinds the second while the dispatch is running, yet "b" is still
        // noted; the next dispatch reaches "a" alone.
        dispatcher.Dispatch("run", () => dispatcher.Unbind(second));
        dispatcher.Dispatch("run", () => dispatcher.Unbind(first));

        Assert.Equal(["a", "b", "a"], calls);
        Assert.Equal("", dispatcher.ToString());
    }

    private class Receiver(string name, List<string> calls)
    {
        [StoryEventHandler(Cue.Open)]
        public void WrongShape(object first, object second) => Note("wrong shape");

        [GachaEventHandler(Cue.Open)]
        public void OtherFeature(object param) => Note("other feature");

        [StoryEventHandler(Cue.Open)]
        [StoryEventHandler("run")]
        protected void Handle(object? param)
        {
            (param as Action)?.Invoke();
            Note($"{name}{param as int?}");
        }

        protected void Note(string entry) => calls.Add(entry);
    }

    private sealed class Derived(string name, List<string> calls) : Receiver(name, calls)
    {
        [StoryEventHandler(Cue.Open)]
        private void Own(object? param) => Note($"own{param}");
    }
}
