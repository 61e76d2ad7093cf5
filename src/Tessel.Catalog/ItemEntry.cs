namespace Tessel.Catalog;

/// <summary>One item. Its pictures are filed under its id.</summary>
/// <param name="Icon">A drawing under content/art/items/, which is painted in <paramref name="Color"/>.</param>
/// <param name="Value">The size of its effect, such as the stamina that it restores.</param>
public sealed record ItemEntry(
    int Id,
    ItemKind Kind,
    int Rarity,
    string Name,
    string Description,
    string Icon,
    Rgb Color,
    int Value = 0);

/// <summary>Numbered as the item types on the wire; the gacha ticket is a limited item and has no such type.</summary>
public enum ItemKind
{
    GachaTicket,
    Gem,
    StoryKey,
    MusicVideoTicket,
    RecoveryLP,
    RecoverySP,
    RecoveryFullLP,
    RecoveryFullSP,
    Trade,
    SkillGem,
    PrivateKey,
    EventPointBoost,
    PrizeDraw,
    GachaDiscount,
    Dice,
    NoctaKey,
}
