namespace Tessel.OutGame;

/// <summary>The tabs of the inventory, by the index of their buttons.</summary>
public enum InventoryDispType
{
    RecoverItem = 0,
    Gem = 1,
    Other = 2,
    Param = 3,
}
