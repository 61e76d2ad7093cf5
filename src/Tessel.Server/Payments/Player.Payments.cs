namespace Tessel.Server;

partial class Player
{
    /// <summary>The year and month of birth, once registered for the age check.</summary>
    public BirthMonth? Birthday { get; set; }

    /// <summary>Yen spent, by month of Japan ("2026-06").</summary>
    public Dictionary<string, int> MonthlySpent { get; init; } = [];

    /// <summary>Purchases of each limited offer, by its product id.</summary>
    public Dictionary<string, int> OfferPurchases { get; init; } = [];

    /// <summary>
    /// Purchases that passed the checks and are not yet deposited, by product id. They do not expire, so that a
    /// purchase cut short between the two still counts when the store deposits it later.
    /// </summary>
    public Dictionary<string, int> PurchaseAllowances { get; init; } = [];
}

/// <summary>A year and month of birth, as the age check registers them.</summary>
internal sealed record BirthMonth(int Year, int Month);
