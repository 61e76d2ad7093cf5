namespace Tessel.Server;

/// <summary>
/// Event points won in lessons and battles, and the point rewards that they reach: items go to the present box, and
/// an episode of the event's story opens.
/// </summary>
internal static class LiveEventPoints
{
    /// <summary>
    /// Adds the points while the event runs, and hands over the rewards reached. Answers the rewards that these points
    /// reached, which are none once the event has ended.
    /// </summary>
    public static EventPointReward[] Earn(Call call, int eventId, int points)
    {
        var player = call.Player;
        if (eventId != LiveEventBook.EventId || points <= 0 || !LiveEventBook.PeriodsOf(call).IsRunning(call.Now))
        {
            return [];
        }

        var before = player.LiveEventPoints;
        player.EventPoints[eventId] = before + points;
        foreach (var (point, reward) in Reached(before, player.LiveEventPoints))
        {
            if (player.LiveEventRewardsTaken.Add(point))
            {
                Give(call, reward);
            }
        }

        return RewardsBetween(before, player.LiveEventPoints);
    }

    /// <summary>
    /// What a play of an event's lesson earns while its event runs, with the bonus missions that its deck met; null
    /// for other lessons.
    /// </summary>
    public static EventSessionResult? LessonResultOf(Call call, int lessonId, CardEntry[] deck)
    {
        var group = LessonBook.GroupOf(lessonId);
        if (group is not { EventId: > 0 } || !LiveEventBook.PeriodsOf(call).IsRunning(call.Now))
        {
            return null;
        }

        var basePoint = LessonBook.EventPointsOf(group, Array.Find(group.Lessons, lesson => lesson.Id == lessonId)!);
        var missions = BonusMissionHandlers.LessonMissionsOf(deck);
        var (bonus, percent) = BonusOf(missions, basePoint);
        return new EventSessionResult
        {
            BasePoint = basePoint,
            BonusPoint = bonus,
            TotalPoint = call.Player.LiveEventPoints + basePoint + bonus,
            Rewards = Earn(call, group.EventId, basePoint + bonus),
            BeforeRank = "",
            AfterRank = "",
            BonusPercentage = percent * 100,
            BonusMissions = missions,
            UserBoostItems = [],
        };
    }

    /// <summary>
    /// The points that the cleared missions add, each its share of the base as the mission list prices it, and
    /// their shares together in percent.
    /// </summary>
    public static (int Points, int Percent) BonusOf(BonusMission[] missions, int basePoint)
    {
        var cleared = missions.Where(mission => mission.IsClear).ToArray();
        return (cleared.Sum(mission => mission.RewardPoint * basePoint / 100), cleared.Sum(mission => mission.RewardPoint));
    }

    /// <summary>The rewards that a player passes in going from one count of points to another.</summary>
    public static EventPointReward[] RewardsBetween(int before, int after) =>
    [
        .. LiveEventBook.ToRecord(Reached(before, after)),
    ];

    private static IEnumerable<(int Point, Reward Reward)> Reached(int before, int after) =>
        LiveEventBook.PointRewards.SelectMany(page => page)
            .Where(reward => reward.Point > before && reward.Point <= after);

    private static void Give(Call call, Reward reward)
    {
        if (reward.Type == CommonItemType.EventStory)
        {
            call.Player.OpenedEpisodes.Add(reward.Id);
            call.Player.LiveEventEpisodesToAnnounce.Add(reward.Id);
        }
        else
        {
            call.Player.SendPresent(reward, TextIdPresent.EventPoint, call.Now);
        }
    }
}
