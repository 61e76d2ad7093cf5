/*
 * Checks a pool that lends nodes by key: which nodes it takes back, what a new root does to its
 * contents, and that it lives until its last user disposes of it.
 */
using Tessel.Chibi;

namespace Tessel.Game.Tests.Chibi;

public sealed class SceneObjectPoolTests : RuntimeTest
{
    private readonly SceneObjectPool pool = new();

    [Fact]
    public void KeepsATemplateAndTakesBackOnlyItsOwn()
    {
        Node template = new("A"), stranger = new("B"), hand = new("Hand");
        Assert.False(pool.Add("key", template));
        pool.Initialize("Pool");
        pool.Add("key", template);

        var copy = pool.Rent("key", hand, isClone: true)!;
        Assert.True(copy != template && copy is { Name: "A", Active: true } && copy.Parent == hand);
        Assert.Null(pool.Rent<ItemShooter>("key", hand));
        pool.Return(copy);
        pool.Return(stranger);
        Step();

        Assert.Equal((4, 2), (pool.GetPoolCount("key"), pool.GetPoolCount("key", isIgnoreRent: true)));
        // A returned node that the pool did not lend is destroyed, not stored.
        Assert.False(stranger.IsAlive());
        Assert.Same(template, pool.Rent("key", hand, isClone: true));
    }

    [Fact]
    public void ANewRootStartsEmptyAndKeepsTheCountOfUsers()
    {
        pool.Initialize("Pool");
        pool.Add("key", new Node());
        pool.Rent("key", null, isClone: true);
        Stage.Find("Pool")!.DestroyNow();

        // The old root took its nodes with it, so this call makes an empty one, but it also counts
        // as a second user.
        pool.Initialize("Pool");
        Assert.Null(pool.Rent("key", null));
        var parked = new Node();
        pool.Add("key", parked);
        Assert.Equal(1, pool.GetPoolCount("key"));

        // Two Initialize calls need two Dispose calls, so the parked node outlives the first.
        pool.Dispose();
        Step();
        Assert.True(parked.IsAlive());
        pool.Dispose();
        Step();
        Assert.False(parked.IsAlive());
    }
}
