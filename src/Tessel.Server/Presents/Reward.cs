/*
 * Describes one thing to give, and turns it into what the present box shows. Player.TryGrant reads
 * Type, Id and Amount to credit it, while ToItem, Name and Category serve the client's records.
 * Giving and naming both throw for a type they do not handle, but Category files such a type under
 * Other.
 */
namespace Tessel.Server;

/// <summary>Something that a player is given: a currency, an item or a card, and how much of it.</summary>
internal sealed record Reward(CommonItemType Type, int Id, int Amount)
{
    /// <summary>
    /// The most of one currency that a grant may reach. TryAddCurrency refuses a larger sum whole:
    /// with 99,999,990 held, 9 more are given and 10 are not.
    /// </summary>
    public const int CurrencyCapacity = 99_999_999;

    /// <summary>
    /// Credited to FreeGold, never to PaidGold.
    /// </summary>
    public static Reward Gold(int amount) => new(CommonItemType.Gold, 0, amount);

    public static Reward Coin(int amount) => new(CommonItemType.Coin, 0, amount);

    public static Reward ExpPoint(int amount) => new(CommonItemType.ExpPoint, 0, amount);

    public static Reward GachaPoint(int amount) => new(CommonItemType.GachaPoint, 0, amount);

    /// <summary>
    /// The id must be in the catalog, or Name and Category throw.
    /// </summary>
    public static Reward Item(int id, int amount) => new(CommonItemType.Item, id, amount);

    /// <summary>
    /// An Amount of n would add n separate cards, each with its own number.
    /// </summary>
    public static Reward Card(int id) => new(CommonItemType.Card, id, 1);

    /// <summary>What the player reads about it.</summary>
    public string Name => Type switch
    {
        CommonItemType.Gold => TextTemp.CommonGoldName,
        CommonItemType.Coin => "コイン",
        CommonItemType.ExpPoint => TextTemp.CommonExpPointName,
        CommonItemType.GachaPoint => "ガチャポイント",
        CommonItemType.Item => GameCatalog.Default.Items.First(item => item.Id == Id).Name,
        CommonItemType.Card => CardName(GameCatalog.Default.Card(Id)),
        _ => throw new InvalidOperationException($"{Type} cannot be given."),
    };

    /// <summary>Where the present box files it.</summary>
    public PresentCategory Category => Type switch
    {
        CommonItemType.Gold => PresentCategory.Gold,
        CommonItemType.Card => PresentCategory.Card,
        CommonItemType.ExpPoint => PresentCategory.ExpPoint,
        CommonItemType.GachaPoint => PresentCategory.GachaPoint,
        CommonItemType.Item => GameCatalog.Default.Items.First(item => item.Id == Id).Kind switch
        {
            ItemKind.Gem or ItemKind.SkillGem => PresentCategory.Gem,
            ItemKind.Trade or ItemKind.StoryKey or ItemKind.PrivateKey => PresentCategory.Other,
            _ => PresentCategory.Item,
        },
        _ => PresentCategory.Other,
    };

    /// <summary>
    /// Currencies carry the id 0, so their AssetId is 0 too.
    /// </summary>
    public CommonItem ToItem() => new() { Type = Type, Id = Id, AssetId = Id, Amount = Amount, Name = Name };

    private static string CardName(CardEntry card) =>
        string.Format(TextTemp.CardName, card.Title, GameCatalog.Default.Character(card.CharacterId).Name);
}
