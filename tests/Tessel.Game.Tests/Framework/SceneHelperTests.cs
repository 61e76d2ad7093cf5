/*
 * Tests the scene helpers: node pooling, shared waits, waiting for animations, searching and
 * destroying nodes, and changing rectangles. Most tests build a small tree under root, call a
 * helper and inspect the nodes it leaves. Effects that belong to a later frame, such as the end of
 * a destroyed node, are checked after a step.
 */
using Tessel.Framework;

namespace Tessel.Game.Tests.Framework;

public sealed class SceneHelperTests : RuntimeTest
{
    private readonly Node root;

    public SceneHelperTests() => root = new Node("Root");

    [Fact]
    public void APoolGrowsOnDemandAndReusesWhatComesBack()
    {
        var template = Node.Detached("Item");
        template.Add<Marker>();
        Node.Detached("Child").SetParent(template);
        // One inactive copy is made up front, so asking for two reuses that one and creates
        // another.
        var (pool, shelf) = (new Pooler(root, template, poolCount: 1, layer: 9), new Node("Shelf"));
        Assert.False(root.Children[0].Active);

        var taken = pool.Gets<Marker>(2, shelf);
        // Kept before the return, because Pools sets the array's entries to null.
        var first = taken[0].Node;
        Assert.All(shelf.Children, item => Assert.True(item.Active && item.Children[0].Layer == 9));
        pool.Pools(taken);
        // The shelf does not come from this pool, so handing it in must leave it active and where
        // it is.
        pool.Pool(shelf);

        Assert.Equal([null!, null!], taken);
        Assert.Equal((2, false, true), (root.ChildCount, first.Active, shelf.Active));
        Assert.Same(first, pool.Get(position: Vector3.One));
        Assert.Equal((root, Vector3.One), (first.Parent, first.LocalPosition));
    }

    [Fact]
    public void CommonWaitsAreSharedByWholeMilliseconds()
    {
        Assert.Null(YielderManager.Get(0));
        // 50 and 50.9 milliseconds are both cut to 50 and share one object; for 0.15 seconds a new
        // one is made each time.
        Assert.Same(YielderManager.Get(0.05f), YielderManager.Get(0.0509f));
        Assert.NotSame(YielderManager.Get(0.15f), YielderManager.Get(0.15f));
        Assert.Equal((0.15f, 1.3f), (YielderManager.Get(0.15f)!.Seconds, YielderManager.Get(1.3f)!.Seconds));
    }

    [Fact]
    public void AWaitForAnAnimationGivesTheAnimatorAFrameAndEndsEarlyByItsMargin()
    {
        var animator = root.Add<Animator>();
        animator.Controller = MotionController.Of("Door", MotionClip.Once("Open", 1));
        var done = false;
        root.Add<Marker>().CallWaitForUntil(new WaitForAnimation(animator, 0.25f), () => done = true);

        // One frame lets the animator enter its state; the other 23 cover the clip's second less
        // the margin of 0.25.
        Assert.Equal(1 + 23, StepUntil(() => done));
    }

    [Fact]
    public void ASearchTriesThePathThenTheStageThenTheHiddenDepths()
    {
        var hidden = new Node("Deep", new Node("Middle", root) { Active = false, LocalPosition = Vector3.UnitX });
        root.LocalPosition = Vector3.UnitY;
        // "Deep" is not a direct child of root and no other node on the stage has that name, so
        // the search goes down through the inactive Middle.
        Assert.Same(hidden, Utility.getSceneObject(root, "Deep"));
        Assert.Same(hidden, Utility.getChildSceneObject("Middle/Deep", root));

        var elsewhere = new Node("Deep");
        // A match on the stage now wins over the hidden one, while getChildSceneObject follows
        // just the path and finds nothing.
        Assert.Same(elsewhere, Utility.getSceneObject(root, "Deep"));
        Assert.Null(Utility.getChildSceneObject("Deep", root));
        // The sum includes the named ancestor's own position; without a name it runs up to the
        // top, adding root's (0, 1, 0).
        Assert.Equal(Vector3.UnitX, Utility.getRelativePosition(hidden, "Middle"));
        Assert.Equal(new Vector3(1, 1, 0), Utility.getRelativePosition(hidden));
    }

    [Fact]
    public void DestroyingAListHidesAtOnceAndKeepsItsLength()
    {
        root.Add<Marker>();
        var marker = new Node("Child", root).Add<Marker>();
        // The marker on root is left out, so root survives, and the null entry must be tolerated.
        List<Marker?> markers = [.. root.GetComponentsInChildrenWithoutSelf<Marker>(), null];

        Utility.DestroySceneObjects(markers);

        Assert.Equal([null, null], markers);
        // Hidden at once but alive until the next frame, so code still running in this frame can
        // meet the object.
        Assert.True(marker.IsAlive() && !marker.Node.Active);
        Step();
        Assert.True(root.IsAlive() && !marker.IsAlive());
    }

    /// <summary>
    /// Turned or scaled, the rectangle stays put too: a pressed arrow turned about its edge leapt its own width aside,
    /// away from the pointer, before its press was released.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, 1f)]
    [InlineData(90f, 0.9f)]
    [InlineData(-30f, -2f)]
    public void ARectangleKeepsItsPlaceUnderANewPivotAndGrowsAroundIt(float degrees, float scale)
    {
        var (parent, rect) = (Node.Detached("Parent", isRect: true), Node.Detached("Rect", isRect: true));
        parent.SetSizeDelta(100, 50);
        rect.SetParent(parent);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        rect.Rotate(degrees).Scale(scale);
        var corners = rect.WorldCorners();

        rect.SetPivot(new Vector2(0.25f, 0));
        Assert.All(
            corners.Zip(rect.WorldCorners()), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-3f));

        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.SetWidth(200);
        // The width grows by 100 around a pivot at a quarter: 25 to the left, 75 to the right.
        Assert.Equal((new Vector2(-25, 0), new Vector2(75, 0)), (rect.OffsetMin - min, rect.OffsetMax - max));
    }

    /// <summary>
    /// An empty component that gives the tests something to pool, find and run routines on.
    /// </summary>
    private sealed class Marker : Component;
}
