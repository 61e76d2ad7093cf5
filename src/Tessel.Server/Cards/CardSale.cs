namespace Tessel.Server;

/// <summary>What a card fetches when it is sold: enhancement points and, from R up, skill gems.</summary>
internal static class CardSale
{
    public const int MostCards = 20;

    public static int PointsFor(CardRarity rarity) => rarity switch
    {
        CardRarity.N => 100,
        CardRarity.R => 300,
        CardRarity.SR => 1000,
        _ => 3000,
    };

    public static int SkillGemsFor(CardRarity rarity) => ((int)rarity - 1) * 2;

    /// <summary>The yield as the card's master record lists it.</summary>
    public static CommonItem[] ExchangeItemsOf(CardRarity rarity)
    {
        var points = new CommonItem { Type = CommonItemType.ExpPoint, Amount = PointsFor(rarity) };
        var gems = AbilityBoard.SkillGems(SkillGemsFor(rarity));
        return gems.Amount > 0 ? [points, gems] : [points];
    }
}
