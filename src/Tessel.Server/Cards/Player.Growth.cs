namespace Tessel.Server;

partial class Player
{
    public const int StorageCapacity = 300;

    /// <summary>The open steps of the sample account's one card that is three steps short of its awakening.</summary>
    public const int NearlyAwake = 9;

    /// <summary>The most enhancement points that a player can hold.</summary>
    public const int ExpPointMax = 99_999;

    /// <summary>Cards put away: they count for nothing until they are taken out again.</summary>
    public List<OwnedCard> StoredCards { get; init; } = [];

    /// <summary>A card that is in use, and so can be neither sold, spent nor put away.</summary>
    public bool IsEngaged(OwnedCard card) =>
        card.IsFavorite || DeckMarksOf(card) != CardStateFlag.None || HomeCards.Contains(card.Number)
        || (Lesson is { Started: true } play && play.Cards.Any(played => played.Number == card.Number));

    /// <summary>
    /// Gives the sample account boards in every state, a plain card at the top count beside its twin, and a few cards
    /// put away.
    /// </summary>
    public void SeedGrowth()
    {
        foreach (var card in Cards)
        {
            var reachable = AbilityBoard.StepsOf(card.Entry, 0).TakeWhile(step =>
                step.NeedLimitBreakCount <= card.LimitBreaks && step.NeedLevel <= LevelOf(card)).Count();
            card.AbilitySteps = card.IsAwakened ? reachable : card.Number % Math.Min(reachable + 1, NearlyAwake);
        }

        // Three steps short of the end, the last of them its awakening.
        var nearlyAwake = Cards.First(card => !card.IsAwakened && card.Entry.Rarity == CardRarity.SR);
        nearlyAwake.LimitBreaks = 3;
        var curve = LevelCurve.Card(nearlyAwake.Entry.Rarity, nearlyAwake.LimitBreaks);
        nearlyAwake.Exp = curve.ExpAt(curve.MaxLevel);
        nearlyAwake.AbilitySteps = NearlyAwake;

        var signed = GameCatalog.Default.Cards.First(card => card.AutographOf > 0 && card.Rarity == CardRarity.N);
        Cards.First(card => card.CardId == signed.AutographOf).LimitBreaks = Constant.MAX_LIMIT_BREAK_COUNT;

        foreach (var entry in GameCatalog.Default.Cards.Where(card => card.Rarity == CardRarity.R).Take(3))
        {
            var stored = AddCard(entry.Id);
            Cards.Remove(stored);
            StoredCards.Add(stored);
        }
    }

    public static int LevelOf(OwnedCard card) =>
        LevelCurve.Card(card.Entry.Rarity, card.LimitBreaks).Gauge(card.Exp).Level;

    /// <summary>Spends the free gold first.</summary>
    public bool TrySpendGold(int amount)
    {
        if (amount < 0 || FreeGold + PaidGold < amount)
        {
            return false;
        }

        var free = Math.Min(FreeGold, amount);
        (FreeGold, PaidGold) = (FreeGold - free, PaidGold - (amount - free));
        return true;
    }

    /// <summary>Takes the whole of a bill of items, or nothing if any is short.</summary>
    public bool TrySpendItems(IEnumerable<CommonItem> bill)
    {
        var totals = bill.GroupBy(item => item.Id)
            .ToDictionary(same => same.Key, same => same.Sum(item => item.Amount));
        if (totals.Any(total => total.Value < 0 || Items.GetValueOrDefault(total.Key) < total.Value))
        {
            return false;
        }

        foreach (var (id, amount) in totals)
        {
            Items[id] -= amount;
        }

        return true;
    }

    /// <summary>The held card of each number, refusing a number twice, an unknown one or too many.</summary>
    public OwnedCard[] HeldCards(int[]? numbers, int most) => PickCards(Cards, numbers, most);

    public OwnedCard[] StoredCardsOf(int[]? numbers, int most) => PickCards(StoredCards, numbers, most);

    private static OwnedCard[] PickCards(List<OwnedCard> from, int[]? numbers, int most)
    {
        Refusal.Unless(
            numbers is { Length: > 0 } && numbers.Length <= most && numbers.Distinct().Count() == numbers.Length);
        var cards = numbers.Select(number => from.Find(card => card.Number == number)).ToArray();
        Refusal.Unless(cards.All(card => card is not null), "指定されたカードが見つかりません。");
        return cards!;
    }
}
