/*
 * Maps catalog entries to client records, with one extension method for each kind of entry, and
 * builds the experience table of a card rarity. Most fields are copied over; the rest are looked
 * up by id or come from helpers such as RoomBook and CardSale. A card finds its table by
 * ExpTableType, which ToRecord and ExpTableOf both take from the rarity's number.
 */
namespace Tessel.Server;

/// <summary>The catalog in the form of the client's master records.</summary>
internal static class Masters
{
    public const int ItemCapacity = 9999;

    // One bit for each element: our skills work under all three.
    private const int EveryElement = 0b111;

    /// <summary>
    /// The casts of rarity and element go by number, so the catalog's enums and the client's must
    /// keep equal values. The id also forms the model names: card 11030001 gets sd_11030001 and
    /// sd_11030001_awaken.
    /// </summary>
    public static Card ToRecord(this CardEntry card) => new()
    {
        Id = card.Id,
        AssetCardId = card.Id,
        OrderNo = card.Id,
        CharaId = card.CharacterId,
        Prefix = card.Title,
        Rarity = (Rarity)card.Rarity,
        Element = (ElementType)card.Element,
        MinPassion = card.Passion,
        MinCool = card.Cool,
        MinElegant = card.Elegant,
        ModelNames = [$"sd_{card.Id}", $"sd_{card.Id}_awaken"],
        SignPos = card.HasAutograph ? [(int)SignPos.RightDown, (int)SignPos.LeftDown] : [],
        ExpTableType = (int)card.Rarity,
        PairSkill = SkillOf(card, SkillKind.Battle),
        SupportSkill = SkillOf(card, SkillKind.Support),
        LessonSkill = SkillOf(card, SkillKind.Lesson),
        SameCardId = GameCatalog.Default.TwinOf(card.Id),
        ExchangeItems = CardSale.ExchangeItemsOf(card.Rarity),
        StartAt = card.StartAt,
    };

    /// <summary>
    /// Null when the catalog has no skill of this kind for the card.
    /// </summary>
    private static Skill? SkillOf(CardEntry card, SkillKind kind) =>
        GameCatalog.Default.SkillOf(card.Id, kind) is { } skill
            ? new Skill
            {
                Name = skill.Name,
                Description = skill.Description,
                PowerType = (SkillPowerType)skill.Power,
                ElementBit = EveryElement,
                OrderNo = skill.Id,
            }
            : null;

    public static Chara ToRecord(this CharacterEntry character) => new()
    {
        Id = character.Id,
        Name = character.Name,
        EnglishName = character.EnglishName,
        Grade = character.Grade,
        DefaultModelName = $"sd_{character.DefaultCardId}",
        Status = RoomBook.StatusOf(character.Id),
    };

    /// <summary>
    /// The kind is matched by name, not by number: Enum.Parse throws for an ItemKind without a
    /// namesake in ItemType. Dress chooses the button, the hidden flag and the end date by Type and
    /// Id, so both must be set before it runs.
    /// </summary>
    public static Item ToItem(this ItemEntry item) => InventoryShelf.Dress(new()
    {
        Id = item.Id,
        AssetId = item.Id,
        OrderNo = item.Id,
        Type = Enum.Parse<ItemType>(item.Kind.ToString()),
        Rarity = item.Rarity,
        Name = item.Name,
        Description = item.Description,
        Capacity = ItemCapacity,
        ValueType = item.Kind is ItemKind.RecoveryFullLP or ItemKind.RecoveryFullSP
            ? Net.ValueType.Ratio
            : Net.ValueType.Fixed,
        Value = item.Value,
    });

    public static LimitedItem ToLimitedItem(this ItemEntry item) => new()
    {
        Id = item.Id,
        Type = LimitedItemType.GachaTicket,
        Name = item.Name,
        Description = item.Description,
        AssetName = $"{item.Id}",
        MaxAmount = Constant.GACHA_ITEM_MAX,
    };

    public static CardExpTable ExpTableOf(CardRarity rarity)
    {
        // Taken at the highest limit break count, so that the table has a row for each level from
        // 1 to the curve's maximum there.
        var curve = LevelCurve.Card(rarity, Constant.MAX_LIMIT_BREAK_COUNT);
        return new CardExpTable
        {
            Rarity = (Rarity)rarity,
            ExpTableType = (int)rarity,
            ExpTable =
            [
                .. Enumerable.Range(1, curve.MaxLevel)
                    .Select(level => new LevelExp { Level = level, Exp = curve.ExpAt(level) }),
            ],
        };
    }
}
