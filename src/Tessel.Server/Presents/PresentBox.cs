namespace Tessel.Server;

/// <summary>What the academy has sent to a player before the player first arrives.</summary>
internal static class PresentBox
{
    private const int MedalId = 20;

    private static readonly (Reward Reward, TextIdPresent Source, int DaysLeft)[] Welcome =
    [
        (Reward.Gold(100), TextIdPresent.Present, 0),
        (Reward.Coin(10_000), TextIdPresent.LoginBonus, 7),
        (Reward.Item(16, 3), TextIdPresent.DailyLoginBonus, 3),
        (Reward.Card(11030001), TextIdPresent.Present, 0),
        (Reward.ExpPoint(5000), TextIdPresent.Mission, 0),
        (Reward.Item(1, 5), TextIdPresent.DailyMission, 2),
        (Reward.GachaPoint(10), TextIdPresent.EventPoint, 0),
        (Reward.Item(17, 2), TextIdPresent.WeeklyMission, 5),
        (Reward.Item(14, 1), TextIdPresent.MainStory, 0),
        (Reward.Gold(50), TextIdPresent.Compensation, 14),
        (Reward.Item(5, 5), TextIdPresent.Mission, 0),
        (Reward.Coin(5000), TextIdPresent.CharaLevel, 0),
        (Reward.Item(18, 1), TextIdPresent.General, 30),
        (Reward.Item(9, 5), TextIdPresent.Reward, 0),
        (Reward.Card(11090002), TextIdPresent.EventRanking, 0),
        (Reward.Item(13, 1), TextIdPresent.SpecialMission, 10),
        (Reward.ExpPoint(2000), TextIdPresent.CharaStory, 0),
        (Reward.Item(15, 1), TextIdPresent.LessonTalk, 0),
        (Reward.Item(22, 2), TextIdPresent.EventMission, 4),
        (Reward.Item(23, 3), TextIdPresent.EventLoginBonus, 0),
        (Reward.Item(25, 5), TextIdPresent.General, 0),
        (Reward.Item(2, 2), TextIdPresent.TutorialComplete, 0),
        (Reward.Gold(30), TextIdPresent.Present, 0),
        (Reward.Item(19, 1), TextIdPresent.Compensation, 21),
        (Reward.Item(MedalId, 50), TextIdPresent.TradeItem, 0),
    ];

    /// <summary>
    /// Fills the box with one of everything that it can hold, a few of them for a limited time. The medals that
    /// come last are more than the player can hold, to show what the box refuses.
    /// </summary>
    public static void FillForVeteran(Player player, DateTime now)
    {
        player.Items[MedalId] = Masters.ItemCapacity;
        foreach (var (index, (reward, source, daysLeft)) in Welcome.Index().Reverse())
        {
            var sentAt = now.AddHours(-3 * index - 1);
            player.SendPresent(reward, source, sentAt, daysLeft > 0 ? now.AddDays(daysLeft) : null);
        }
    }
}
