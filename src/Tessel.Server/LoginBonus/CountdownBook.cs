namespace Tessel.Server;

/// <summary>The countdown to the academy's founding day, with a gift on each day of it.</summary>
internal static class CountdownBook
{
    public const int CampaignId = 1;

    /// <summary>What a day of the countdown gives, by the days that are left.</summary>
    public static Reward[] RewardsOn(int daysLeft) => daysLeft == 0
        ? [Reward.Gold(300), Reward.Item(19, 1)]
        : [Reward.Coin(2000 * (Greeting.CountdownLength + 1 - daysLeft))];

    public static CountdownCampaign ToRecord(int daysLeft, DateTime start, DateTime end) => new()
    {
        Id = CampaignId,
        DayCount = daysLeft,
        Rewards = [.. RewardsOn(daysLeft).Select(reward => reward.ToItem())],
        CardIds = [11010000, 11020000],
        StartAt = start,
        EndAt = end,
    };
}
