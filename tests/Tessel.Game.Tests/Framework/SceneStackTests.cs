/*
 * Pins down the exact order in which a scene manager runs hooks, fades and engine scene loads
 * during its transitions. The nested scenes, fader and engine scene loader write each call into
 * the static Trace, and Settle steps until the manager is idle, then returns the entries as one
 * string and empties the list. In a trace, "A.create<" is the start hook, "A.create" the coroutine
 * and "A.create>" the completion hook, while "out:", "in:", "load:" and "unload:" come from the
 * helpers. Fade lengths differ by scene, so a number shows whose setting was used.
 */
using Vantor.SceneManagement;

namespace Tessel.Game.Tests.Framework;

public sealed class SceneStackTests : RuntimeTest
{
    /// <summary>
    /// Static so that the nested scenes, which the manager creates itself, can reach it. A test
    /// must leave nothing behind that it does not want in its next trace.
    /// </summary>
    private static readonly List<string> Trace = [];

    private readonly Manager manager;
    private readonly GameScene first;

    public SceneStackTests()
    {
        manager = new Node().Add<Manager>();
        // The manager already has its first A on the stack when Add returns. Settling here drops
        // that scene's own creation from the trace, so each test begins with an empty one.
        first = manager.PeekScene()!;
        Settle();
    }

    public enum Signal
    {
        Done,
    }

    [Fact]
    public void AChangeCompletesTheNewSceneBeforeTheFadeIn()
    {
        var next = manager.Change<B>(first, "argument")!;

        // The stack is changed at once, before any frame runs: the new scene is on top and A is
        // gone from below it, although A is destroyed only later.
        Assert.Equal(
            (next, null, true, "argument"),
            (manager.PeekScene(), manager.PeekScene(1), manager.IsBusy, next.Param));
        // The fade out takes 0.2 from A's finish and the fade in 0.5 from B's start.
        Assert.Equal(
            "B.prepare(A) out:0.2 A.destroy< A.destroy A.destroy> unload:a load:b B.create< B.create B.create> in:0.5",
            Settle());
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void APushCompletesAfterTheFadeInAndAnExitResumesAndThenDispatches()
    {
        var pushed = manager.Push<B>();
        // A stays on the stack, so it is paused and its engine scene is kept. The fade out is the
        // fader's default 0.3 and not A's 0.2, and "B.create>" comes after "in:0.5", where a
        // change has it before.
        Assert.Equal(
            "B.prepare(A) out:0.3 A.pause< A.pause A.pause> load:b B.create< B.create in:0.5 B.create>",
            Settle());

        // The refused result must leave the scene on top, or the valid call after it would have
        // nothing to complete.
        Assert.Throws<ArgumentException>(() => pushed.Complete(7));
        pushed.Complete(Signal.Done, "result");
        // The result reaches A only after it has fully resumed, and still before the fade in. B's
        // finish gives 0.7; the way back in uses the default 0.3.
        Assert.Equal(
            "out:0.7 B.destroy< B.destroy B.destroy> unload:b A.resume< A.resume A.resume> A.done(result) in:0.3",
            Settle());
    }

    [Fact]
    public void ANullSourceClearsTheStackTopFirstAndASharedEngineSceneStays()
    {
        manager.Push<B>();
        Settle();
        manager.Change<A>(null);

        // Both old scenes go, B before the A beneath it. The new A needs the same engine scene "a"
        // as the old one, so only "b" is unloaded and no load stands before "A.create<".
        Assert.StartsWith(
            "A.prepare(B) out:0.7 B.destroy< B.destroy B.destroy> A.destroy< A.destroy A.destroy> unload:b A.create<",
            Settle());
        Assert.Null(manager.PeekScene(1));
    }

    [Fact]
    public void ADirtyEngineSceneIsReloadedOnlyWhileItIsHeld()
    {
        // Only "a" is held by a scene on the stack. It is unloaded and loaded again during the
        // push, while the other name leaves no entry at all.
        manager.GetComponent<SharedEngineScene>()!.SetDirty("a");
        manager.GetComponent<SharedEngineScene>()!.SetDirty("nobody's");
        manager.Push<B>();

        Assert.Contains("A.pause> unload:a load:a load:b B.create<", Settle());
    }

    [Fact]
    public void ASceneThatHasLeftTheStackCannotStartAnotherTransition()
    {
        var next = manager.Change<B>(first);
        // Drops what the change has already written, so that the empty trace below speaks only for
        // the two refused calls.
        Trace.Clear();

        Assert.Null(manager.Change<C>(first));
        first.Complete();

        Assert.Equal((next, null), (manager.PeekScene(), manager.PeekScene(1)));
        Assert.Empty(Trace);
        // The refused change must not leave a component for C on the manager's node either.
        Assert.Null(manager.Node.Get<C>());
        Assert.EndsWith("B.create> in:0.5", Settle());
    }

    [Fact]
    public void OverlappingChangesInterleaveAndCallbacksWaitForBoth()
    {
        var second = manager.Change<B>(first)!;
        manager.Change<C>(second);
        manager.InvokeAfterTransition(() => Trace.Add("after"));

        // Both changes have prepared and asked for their fade out before a single step is run: 0.2
        // is A's finish, 0.7 is B's.
        Assert.Equal(["B.prepare(A)", "out:0.2", "C.prepare(B)", "out:0.7"], Trace);
        var trace = Settle();
        Assert.Contains("A.destroy> unload:a B.destroy>", trace);
        Assert.EndsWith("load:c C.create< C.create C.create> in:0.5 after", trace);
        // B is replaced before its turn to be created comes, so it is destroyed without its engine
        // scene being loaded or its create hooks being called.
        Assert.DoesNotContain(":b", trace);
        Assert.DoesNotContain("B.create", trace);
    }

    [Fact]
    public void TransitionsThatTakeTurnsRunOneAfterTheOtherUnderOneLockEach()
    {
        var turns = new Node().Add<TakingTurns>();
        var start = turns.PeekScene()!;
        // Settle watches the other manager, so this test waits for its own and clears the trace by
        // hand.
        StepUntil(() => !turns.IsBusy);
        Trace.Clear();

        var second = turns.Change<B>(start)!;
        turns.Change<C>(second);

        Assert.True(turns.IsBusy);
        StepUntil(() => !turns.IsBusy);
        Step();
        var trace = string.Join(' ', Trace);
        // B is created and faded in completely before its own fade out starts, unlike the
        // interleaved order of a manager without the lock.
        Assert.Contains("B.create> in:0.5 out:0.7 B.destroy<", trace);
        Assert.EndsWith("C.create> in:0.5", trace);
    }

    [Fact]
    public void ACallbackThatStartsATransitionHoldsTheLaterOnesBack()
    {
        // The first callback makes the manager busy again, so the second must wait for that
        // transition to end: "after" follows "in:0.5".
        manager.InvokeAfterTransition(() => first.Change<B>());
        manager.InvokeAfterTransition(() => Trace.Add("after"));
        Step();

        Assert.EndsWith("in:0.5 after", Settle());
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheTransitionGoesOn()
    {
        first.Change<Broken>();

        Assert.EndsWith("Broken.create> in:0.5", Settle());
        // One error for each of Broken's two throwing hooks. Taking them also shows that the
        // transition reached "create>" in spite of both.
        Assert.Equal(2, TakeErrors().Count);
    }

    /// <summary>
    /// C lies on top of A, and each scene runs at most one handler. The value 3 fits OnCount, which
    /// answers true and ends the search; null does not fit an int, so OnAny runs instead and the
    /// event goes on down. Signal.Done also runs OnAny in C, not the inherited OnDone, and is
    /// answered by A. The enum's full name as a string works like the enum value, while 3 does not
    /// fit OnDone's string, so nobody answers.
    /// </summary>
    [Theory]
    [InlineData("Count", 3, true, "C.count(3)")]
    [InlineData("Count", null, false, "C.any")]
    [InlineData(Signal.Done, null, true, "C.any A.done()")]
    [InlineData("Tessel.Game.Tests.Framework.SceneStackTests+Signal.Done", "x", true, "C.any A.done(x)")]
    [InlineData(Signal.Done, 3, false, "C.any")]
    public void AnEventGoesDownTheStackToOneHandlerASceneUntilOneAnswersTrue(
        object name, object? param, bool answered, string calls)
    {
        manager.Push<C>();
        Settle();

        Assert.Equal(answered, manager.Dispatch(name, param));
        Assert.Equal(calls, Settle());
    }

    /// <summary>
    /// As an iterator it writes its entry when it is first advanced, not when it is called, and the
    /// yield makes it last beyond that step. A manager that failed to wait for it would therefore
    /// show a different order.
    /// </summary>
    private static IEnumerator Slowly(string entry)
    {
        Trace.Add(entry);
        yield return null;
    }

    /// <summary>
    /// The step after the manager goes idle lets work that follows a transition, such as its
    /// callbacks, reach the trace as well.
    /// </summary>
    private string Settle()
    {
        StepUntil(() => !manager.IsBusy);
        Step();
        var trace = string.Join(' ', Trace);
        Trace.Clear();
        return trace;
    }

    private sealed class Manager : GameSceneManager<A>
    {
        protected override void Init()
        {
            AddComponent(new EngineScenes());
            AddComponent(new Fader());
        }
    }

    /// <summary>
    /// Has no engine scene component, so its traces hold no load or unload entries.
    /// </summary>
    private sealed class TakingTurns : GameSceneManager<A>
    {
        protected override bool LockTransition() => true;

        protected override void Init() => AddComponent(new Fader());
    }

    private sealed class EngineScenes : SharedEngineScene
    {
        protected override IEnumerator LoadScene(string name) => Slowly($"load:{name}");

        protected override IEnumerator UnloadScene(string name) => Slowly($"unload:{name}");
    }

    private sealed class Fader : FadeController
    {
        protected override IEnumerator OnRequestFadeIn(float length, object? arg) => Slowly($"in:{length}");

        protected override IEnumerator OnRequestFadeOut(float length, object? arg) => Slowly($"out:{length}");

        /// <summary>
        /// Shows up where no scene's own length is used: the fade out of a push and the fade in
        /// after an exit.
        /// </summary>
        protected override float GetDefaultFadeDuration() => 0.3f;
    }

    /// <summary>
    /// Names its entries and its engine scene after the runtime type, so A asks for "a" and B for
    /// "b". All scenes start with 0.5 and differ in their finish: A 0.2, B 0.7, C and Broken 0.
    /// </summary>
    private abstract class Traced(float finish) : GameScene, IRequireEngineScene, IHasFadeConfig
    {
        private string Name => GetType().Name;

        public string GetRequiredEngineSceneName() => Name.ToLowerInvariant();

        public FadeConfig GetFadeConfig() => FadeConfig.NONE.Start(0.5f).Finish(finish);

        [SceneEventHandler(Signal.Done)]
        public bool OnDone(string? result) => Note($"done({result})");

        public override IEnumerator OnPrepare(GameScene? previous) =>
            Slowly($"{Name}.prepare({previous?.GetType().Name})");

        public override void OnStartCreateScene() => Note("create<");

        public override IEnumerator OnCreateScene() => Slowly($"{Name}.create");

        public override void OnCompleteCreateScene() => Note("create>");

        public override void OnStartPauseScene() => Note("pause<");

        public override IEnumerator OnPauseScene() => Slowly($"{Name}.pause");

        public override void OnCompletePauseScene() => Note("pause>");

        public override void OnStartResumeScene() => Note("resume<");

        public override IEnumerator OnResumeScene() => Slowly($"{Name}.resume");

        public override void OnCompleteResumeScene() => Note("resume>");

        public override void OnStartDestroyScene() => Note("destroy<");

        public override IEnumerator OnDestroyScene() => Slowly($"{Name}.destroy");

        public override void OnCompleteDestroyScene() => Note("destroy>");

        /// <summary>
        /// Returns true so that OnDone can both record the call and answer the event in one
        /// expression.
        /// </summary>
        protected bool Note(string entry)
        {
            Trace.Add($"{Name}.{entry}");
            return true;
        }
    }

    private sealed class A() : Traced(0.2f);

    private sealed class B() : Traced(0.7f);

    private sealed class C() : Traced(0)
    {
        [SceneEventHandler("Count")]
        public bool OnCount(int count) => Note($"count({count})");

        /// <summary>
        /// Returns nothing, which does not count as an answer, so the event goes on to the scene
        /// below.
        /// </summary>
        [SceneEventHandler("")]
        public void OnAny() => Note("any");
    }

    /// <summary>
    /// OnCreateScene is not an iterator here, so it throws as soon as it is called and not when the
    /// coroutine is first advanced. The completion hook is inherited and still writes its entry.
    /// </summary>
    private sealed class Broken() : Traced(0)
    {
        public override void OnStartCreateScene() => throw new InvalidOperationException();

        public override IEnumerator OnCreateScene() => throw new InvalidOperationException();
    }
}
