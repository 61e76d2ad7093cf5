namespace Tessel.Server;

partial class Player
{
    /// <summary>The year and month of birth, once registered for the age check.</summary>
    public (int Year, int Month)? Birthday { get; set; }

    /// <summary>The parental password's hash; purchases ask for it when one is set.</summary>
    public string? ParentalPasswordHash { get; set; }

    /// <summary>Whether purchases past the month's limit ask first.</summary>
    public bool IsStopperOn { get; set; }

    /// <summary>Yen spent, by month of Japan ("2026-06").</summary>
    public Dictionary<string, int> MonthlySpent { get; init; } = [];

    /// <summary>Purchases of each limited offer, by its product id.</summary>
    public Dictionary<string, int> OfferPurchases { get; init; } = [];

    public UserSetting ToUserSetting() => new()
    {
        IsBirthday = Birthday is not null,
        IsParentPassword = ParentalPasswordHash is not null,
        IsStopper = IsStopperOn,
    };
}
