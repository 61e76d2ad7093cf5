namespace Tessel.Server;

/// <summary>The offers of the exchange: two pages, one paid in medals and one in coins.</summary>
internal static class TradeShelf
{
    public const int MedalGroupId = 1;
    public const int CoinGroupId = 2;
    public const int CardCapacityStep = 5;

    public static readonly TradeGroupEntry[] Groups =
    [
        new(MedalGroupId, "メダル交換", EndsWithMonth: false,
        [
            new(101, Medal(10), Reward.Item(16, 1), Limit: 5, Daily: true),
            new(102, Medal(50), Reward.Item(13, 1), Limit: 3),
            new(103, Medal(100), new Reward(CommonItemType.CardCapacity, 0, CardCapacityStep), Limit: 1),
            new(104, Medal(30), Reward.GachaPoint(10), Limit: 10),
            new(105, Medal(20), Reward.Coin(3000), Limit: 1, SoldOutForVeteran: true),
            new(106, Medal(300), Reward.Card(11030001), Limit: 1, Rank: 50),
        ]),
        new(CoinGroupId, "コイン交換", EndsWithMonth: true,
        [
            new(201, Coins(5000), Reward.ExpPoint(1000), Limit: 5),
            new(202, Coins(3000), Reward.Item(17, 1), Limit: 3, Daily: true),
            new(203, Coins(60_000), Reward.Item(19, 1), Limit: 1),
        ]),
    ];

    public static (TradeGroupEntry Group, TradeEntry Offer)? Find(int offerId) =>
        Groups.SelectMany(group => group.Offers.Select(offer => (group, offer)))
            .Cast<(TradeGroupEntry, TradeEntry)?>()
            .FirstOrDefault(pair => pair!.Value.Item2.Id == offerId);

    /// <summary>How many more times the offer may be taken, of its limit for the day or for good.</summary>
    public static int LeftCount(TradeEntry offer, TradeCount? taken, DateOnly today) =>
        offer.Limit - (taken is null || (offer.Daily && taken.Day != today) ? 0 : taken.Count);

    /// <summary>The count after a trade; a daily offer starts again on a new game day.</summary>
    public static TradeCount Taken(TradeEntry offer, TradeCount? taken, DateOnly today, int count) =>
        new(today, (taken is null || (offer.Daily && taken.Day != today) ? 0 : taken.Count) + count);

    /// <summary>The coin page runs until the end of the month, and the Menu tab wears a badge for it meanwhile.</summary>
    public static Campaign Campaign(DateTime now) => new()
    {
        Type = CampaignType.TradeBadge,
        Text = "",
        TargetIds = [CoinGroupId],
        Parameter = "",
        EndAt = GachaLineup.EndOfMonth(now),
    };

    /// <summary>The sample account has taken up one offer, so that the exchange shows how a sold-out one looks.</summary>
    public static void SeedVeteran(Player player, DateOnly today)
    {
        foreach (var offer in Groups.SelectMany(group => group.Offers).Where(offer => offer.SoldOutForVeteran))
        {
            player.Trades[offer.Id] = new TradeCount(today, offer.Limit);
        }
    }

    private static Reward Medal(int amount) => Reward.Item(SugorokuSeason.TradeItemId, amount);

    private static Reward Coins(int amount) => Reward.Coin(amount);
}

/// <summary>A page of the exchange; one that ends with the month wears a countdown.</summary>
internal sealed record TradeGroupEntry(int Id, string Name, bool EndsWithMonth, TradeEntry[] Offers);

/// <param name="Limit">How often it may be taken; each game day anew if <paramref name="Daily"/>.</param>
/// <param name="Rank">The player rank from which it opens; 0 for open to all.</param>
/// <param name="SoldOutForVeteran">Taken up already by the sample account, to show a sold-out offer.</param>
internal sealed record TradeEntry(
    int Id, Reward Price, Reward Gift, int Limit, bool Daily = false, int Rank = 0, bool SoldOutForVeteran = false);

/// <summary>How often an offer has been taken, and on which game day last.</summary>
internal sealed record TradeCount(DateOnly Day, int Count);
