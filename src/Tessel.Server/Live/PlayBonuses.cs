namespace Tessel.Server;

/// <summary>
/// How the Live tab's campaigns and the pair of the day raise what a lesson or a battle earns. A campaign's rate is
/// the multiple in percent (150 earns half as much again); the bonus sent to the client is the part above 100.
/// </summary>
internal static class PlayBonuses
{
    /// <summary>What the pair of the day adds to the communication points of its two characters, in percent.</summary>
    public const int PairCharaPercent = 50;

    /// <summary>
    /// The bonus in percent of the best campaign of a kind that runs now; campaigns of one kind do not add up.
    /// </summary>
    public static int PercentOf(IEnumerable<Campaign> campaigns, CampaignType type, DateTime now) =>
        campaigns.Where(campaign => campaign.Type == type && now < campaign.EndAt)
            .Select(campaign => Math.Max(campaign.Rate - 100, 0))
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>An amount raised by a bonus in percent, rounded down.</summary>
    public static int Raise(int amount, int percent) => amount + (amount * percent / 100);

    /// <summary>The pair of the day when it still runs and the deck holds both of its characters; else none.</summary>
    public static PairBonus? PairOf(PairBonus pair, IEnumerable<int> charaIds, DateTime now)
    {
        var held = charaIds.ToHashSet();
        return (pair.EndAt is not { } end || now < end)
            && held.Contains(pair.PairCharaId1) && held.Contains(pair.PairCharaId2)
            ? pair
            : null;
    }
}
