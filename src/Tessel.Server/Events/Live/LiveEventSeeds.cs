namespace Tessel.Server;

/// <summary>The sample account's part in the live event: some points, short of the first page's last reward.</summary>
internal static class LiveEventSeeds
{
    public const int VeteranPoints = 820;

    public static void Apply(Player player, DateTime now)
    {
        player.LiveEventMetAt = now;
        player.EventPoints[LiveEventBook.EventId] = VeteranPoints;
        player.LiveEventRewardsTaken.UnionWith(LiveEventBook.PointRewards
            .SelectMany(page => page).Where(reward => reward.Point <= VeteranPoints).Select(reward => reward.Point));
    }
}
