namespace Tessel.Server;

/// <summary>Where each kind of item is used, and the items that the inventory hides or that run out on a date.</summary>
internal static class InventoryShelf
{
    /// <summary>Shown in the inventory only while one is held.</summary>
    public const int HiddenItemId = 26;

    /// <summary>A discount of a summer campaign, usable until its end.</summary>
    public const int ExpiringItemId = 24;

    public static readonly DateTime ExpiringItemEnd = new(2026, 6, 30, 15, 0, 0, DateTimeKind.Utc);

    public static Item Dress(Item item)
    {
        item.ActionButton = LinkOf(item) is var (text, action) ? new() { Text = text, Action = action } : null;
        item.Unvisible = item.Id == HiddenItemId ? true : null;
        item.EndAt = item.Id == ExpiringItemId ? ExpiringItemEnd : null;
        return item;
    }

    private static (string Text, string Action)? LinkOf(Item item) => item.Type switch
    {
        ItemType.RecoveryLP or ItemType.RecoverySP or ItemType.RecoveryFullLP or ItemType.RecoveryFullSP
            or ItemType.MusicVideoTicket or ItemType.EventPointBoost => ("ライブへ", "goto:live"),
        ItemType.Gem or ItemType.SkillGem => ("カードへ", "goto:card:6"),
        ItemType.StoryKey or ItemType.PrivateKey => ("ストーリーへ", "goto:story"),
        ItemType.Trade when item.Id == SugorokuSeason.TradeItemId => ("交換所へ", "goto:menu:5"),
        ItemType.GachaDiscount => ("ガチャへ", "goto:gacha"),
        ItemType.Dice => ("すごろくへ", "goto:sugoroku"),
        _ => null,
    };
}
