namespace Tessel.Server;

/// <summary>
/// The chances of each rarity, as the detail pages state them, and the pick of a card. A draw gives R or better; a
/// promised draw rolls its last card among the promised rarity and those above, in their own proportions.
/// </summary>
internal sealed record GachaRates(double Ssr, double Sr, double PickUpShare)
{
    public static readonly GachaRates Standard = new(Ssr: 0.03, Sr: 0.12, PickUpShare: 0);

    public static readonly GachaRates PickUp = new(Ssr: 0.03, Sr: 0.12, PickUpShare: 0.5);

    public double R => 1 - Ssr - Sr;

    public CardRarity RollRarity(ref DrawDice dice, CardRarity atLeast = CardRarity.R)
    {
        var reach = atLeast switch { CardRarity.SSR => Ssr, CardRarity.SR => Ssr + Sr, _ => 1 };
        var roll = dice.NextDouble() * reach;
        return roll < Ssr ? CardRarity.SSR : roll < Ssr + Sr ? CardRarity.SR : CardRarity.R;
    }

    /// <summary>
    /// A card of the rarity that is out by now; with pick-ups of it, they take their share of its chance.
    /// </summary>
    public CardEntry Pick(ref DrawDice dice, CardRarity rarity, IReadOnlyCollection<int> pickUps, DateTime now)
    {
        var pool = GameCatalog.Default.Cards.Where(card => card.Rarity == rarity && card.IsOutBy(now)).ToArray();
        var featured = pool.Where(card => pickUps.Contains(card.Id)).ToArray();
        var share = dice.NextDouble();
        var from = featured.Length > 0 && share < PickUpShare ? featured : pool;
        return from[dice.NextIndex(from.Length)];
    }

    public CardEntry[] Draw(
        ref DrawDice dice, int count, CardRarity lastAtLeast, IReadOnlyCollection<int> pickUps, DateTime now)
    {
        var cards = new CardEntry[count];
        for (var i = 0; i < count; i++)
        {
            var rarity = RollRarity(ref dice, i == count - 1 ? lastAtLeast : CardRarity.R);
            cards[i] = Pick(ref dice, rarity, pickUps, now);
        }

        return cards;
    }
}
