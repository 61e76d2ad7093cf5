/*
 * Checks how the inventory divides items among its recovery, gem and other tabs, and when an item
 * marked as hidden is left out. Held pairs an item's master data with the amount held, the form in
 * which Divide takes them.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class InventoryRuleTests
{
    [Fact]
    public void ItemsGoToTheirTabsAndRecoveryItemsByOrderNumber()
    {
        var (recover, gems, other) = PanelMenuStateItemInventory.Divide(
        [
            Held(1, ItemType.RecoveryFullSP, order: 9),
            Held(2, ItemType.Gem),
            Held(3, ItemType.RecoveryLP, order: 2),
            Held(4, ItemType.Trade),
            Held(5, ItemType.SkillGem),
            Held(6, ItemType.RecoverySP, order: 5),
            Held(7, ItemType.Dice),
        ]);
        // Recovery items follow their order numbers 2, 5 and 9, not their place in the input. The
        // other two tabs are expected in the order given, and skill gems share a tab with gems.
        Assert.Equal([3, 6, 1], recover.Select(item => item.Id));
        Assert.Equal([2, 5], gems.Select(item => item.Id));
        Assert.Equal([4, 7], other.Select(item => item.Id));
    }

    /// <summary>
    /// Only the hidden mark together with an amount of 0 drops an item. A null mark counts as not
    /// hidden, so such an item is listed even when none is held.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    [InlineData(null, 0, true)]
    public void AnItemThatHidesIsListedOnlyWhileHeld(bool? hidden, int amount, bool isListed)
    {
        var (_, _, other) = PanelMenuStateItemInventory.Divide([Held(1, ItemType.NoctaKey, amount, hidden: hidden)]);
        Assert.Equal(isListed, other.Length == 1);
    }

    /// <summary>
    /// The order number goes both into the item and, as text, into the Params of the held item, so
    /// the two always agree.
    /// </summary>
    private static (Item, CommonItem) Held(int id, ItemType type, int amount = 1, int order = 0, bool? hidden = null) => (
        new Item { Id = id, Type = type, Name = "", Description = "", OrderNo = order, Unvisible = hidden },
        new CommonItem { Type = CommonItemType.Item, Id = id, Name = "", Amount = amount, Params = $"{order}" });
}
