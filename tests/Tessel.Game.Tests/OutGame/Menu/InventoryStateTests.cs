/*
 * Opens the inventory on the Menu tab, leaves it and enters it again with other amounts in the
 * store. The constructor stores the first amounts and queues the answers before entering, and the
 * test then compares the gem grid, which keeps its first contents, with the lists, which follow
 * the store.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>The inventory on the real Menu tab, against scripted answers.</summary>
public sealed class InventoryStateTests : ShellTest
{
    public InventoryStateTests()
    {
        UseGamePanel<UIPanelMenu>(OutGamePanelType.Menu);
        Hold(gems: 5, others: 1);
        // The answers are queued in the order the requests are made on entry, the footer's first
        // and then the items', and both must be there before Enter.
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new ItemTopResponse
        {
            Items =
            [
                new() { Id = 2, Type = ItemType.Gem, Name = "ジェム", Description = "" },
                new() { Id = 4, Type = ItemType.Trade, Name = "メダル", Description = "" },
            ],
        });
        Enter(OutGamePanelType.Menu, (int)MenuState.ItemInventory);
    }

    private static PanelMenuStateItemInventory State => Stage.FindFirst<PanelMenuStateItemInventory>()!;

    [Fact]
    public void TheGemGridKeepsWhatItShowedFirstWhileTheListsShowWhatIsHeldNow()
    {
        var first = State;
        Assert.Equal("5", GemHeld());

        // The amounts change in the store while the state is still open; leaving for the top and
        // coming back is what makes the lists read them.
        Hold(gems: 9, others: 3);
        Panels.ChangeState((int)MenuState.Top, 0);
        Settle();
        Panels.ChangeState((int)MenuState.ItemInventory, 0);
        Settle();

        // The state is the same object on the second entry, which is how the grid can still hold 5
        // where the store has 9.
        Assert.Same(first, State);
        Assert.Equal("5", GemHeld());
        // A single Gem2 node shows that entering again did not build the grid a second time beside
        // the first.
        Assert.Single(State.Node.SelfAndDescendants(), node => node.Name == "Gem2");
        State.ChangeContent((int)InventoryDispType.Other);
        // The trade item is the only one on this tab, and its amount is the 3 stored after the
        // first entry.
        Assert.Equal(3, Assert.Single(State.currentItems!).Amount);
    }

    private static void Hold(int gems, int others) => Store.SaveUserDataSet(new UserDataSet
    {
        UserItems = [new() { ItemId = 2, Amount = gems }, new() { ItemId = 4, Amount = others }],
    });

    /// <summary>
    /// The grid's nodes are named after the item's id, so Gem2 is the gem with ItemId 2 that Hold
    /// stores.
    /// </summary>
    private static string GemHeld() => State.Node.SelfAndDescendants().Single(node => node.Name == "Gem2")
        .Find("Held/Amount")!.Get<RichText>()!.Text;
}
