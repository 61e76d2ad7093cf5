/*
 * Checks when the hooks of a component run as nodes are activated, stepped, destroyed and carried
 * across scenes. HookProbe writes the node's name and the hook into the log it shares with the
 * test, so the text from Take gives the order of calls across several nodes. Take also empties the
 * log, so an assertion sees only what happened since the last one. Creation and enabling happen
 * within the call that attaches or activates, the frame hooks within Step.
 */
namespace Tessel.Runtime.Tests.Scenes;

public sealed class LifeCycleTests : RuntimeTest
{
    private readonly List<string> log = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var probe = Probe(new Node("a"));
        Assert.Equal("a created, a enabled", Take());

        // Destroy only marks the node: it still gets its whole frame, first hook included, before
        // it is disabled and destroyed. DestroyNow, used further down, does not wait.
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        Step();

        Assert.Equal("a first, a frame, a after, a disabled, a destroyed", Take());
        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void CreationWaitsForTheFirstActivationAndOnlyWhatWasCreatedHearsOfItsDestruction()
    {
        var root = new Node("root") { Active = false };
        Probe(new Node("shown", root));
        // This node is switched off itself, so activating the root does not create its probe, and
        // an uncreated probe hears nothing of its destruction.
        Probe(new Node("never", root) { Active = false });
        Assert.Equal("", Take());

        root.Active = true;
        root.Active = false;
        root.DestroyNow();

        Assert.Equal("shown created, shown enabled, shown disabled, shown destroyed", Take());
    }

    [Fact]
    public void AComponentThatFlipsItsSwitchesWhileItIsCreatedIsEnabledOnlyAfterwards()
    {
        new Node("a").Attach(new HookProbe(log)
        {
            Creating = probe =>
            {
                // These switches turn before "created" is logged. Were enabling not held back
                // until OnCreated returns, "enabled" would come first in the log, or more than
                // once.
                probe.Enabled = true;
                probe.Node.Active = false;
                probe.Node.Active = true;
            },
        });

        Assert.Equal("a created, a enabled", Take());
    }

    [Fact]
    public void AHookThatThrowsOrDisablesANeighbourLeavesTheRestOfTheFrameAlone()
    {
        var (a, b, _) = (Probe(new Node("a")), Probe(new Node("b")), Probe(new Node("c")));
        // Gets the creation and first-frame entries out of the way, so that the next step logs an
        // ordinary frame only.
        Step();
        Take();
        a.EachFrame = () =>
        {
            // It is a's turn and b's is still to come, so b gets neither its frame nor its after
            // hook. The throw costs a only the rest of this call: its after hook still runs.
            b.Enabled = false;
            throw new InvalidOperationException("boom");
        };

        Step();

        Assert.Equal("a frame, b disabled, c frame, a after, c after", Take());
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void LateWritesToADestroyedNodeBringNothingToLife()
    {
        var dead = new Node("dead");
        dead.DestroyNow();

        dead.Active = false;
        dead.Active = true;
        dead.AnchoredPosition = Vector2.One;
        // Attaching to a dead node does not throw; the component comes out dead and without a hook
        // having run, and so does a child node.
        var added = Probe(dead);
        var child = new Node("child", dead);
        Step();

        Assert.Equal("", Take());
        Assert.False(added.IsAlive() || child.IsAlive());
    }

    [Fact]
    public void ASceneTakesItsObjectsWithItExceptThoseMarkedToSurvive()
    {
        StepUntil(Done(Stage.Load("Scene/LifeCycle")));
        var (doomed, kept) = (Stage.Find("/Room/Doomed")!, Stage.Find("/Room/Kept")!);
        // Taken out from under Room first, so that the end of Room's tree does not reach it.
        kept.SetParent(null);
        kept.KeepAcrossScenes();

        StepUntil(Done(Stage.Unload("Scene/LifeCycle")));

        Assert.False(doomed.IsAlive());
        Assert.True(kept.ActiveInTree);

        static Func<bool> Done(Operation operation) => () => operation.IsDone;
    }

    [Template("Scene/LifeCycle")]
    private static Node Room() => Ui.Point("Room").Children(Ui.Point("Doomed"), Ui.Point("Kept"));

    private HookProbe Probe(Node node) => node.Attach(new HookProbe(log));

    private string Take()
    {
        var text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    private sealed class HookProbe(List<string> log) : Component
    {
        public Action? EachFrame { get; set; }

        public Action<HookProbe>? Creating { get; init; }

        protected internal override void OnCreated()
        {
            // Runs before the note, so hooks that Creating sets off too early would be logged
            // ahead of "created".
            Creating?.Invoke(this);
            Note("created");
        }

        protected internal override void OnEnabled() => Note("enabled");

        protected internal override void OnFirstFrame() => Note("first");

        protected internal override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        protected internal override void OnAfterFrame() => Note("after");

        protected internal override void OnDisabled() => Note("disabled");

        protected internal override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => log.Add($"{Node.Name} {hook}");
    }
}
