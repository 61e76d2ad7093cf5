namespace Tessel.Server;

/// <summary>
/// What a won event battle adds: event points with a bonus for the boost, the bonus missions, the player's ranking,
/// story points of the event, gacha points and a bonus battle that it brings on. Everything is worked out from what
/// the player holds after the battle, so that an end sent again is answered the same.
/// </summary>
internal static class SessionEvents
{
    /// <summary>A win's event points are the base and a quarter again; the result shows the quarter.</summary>
    private const int BonusRate = 125;
    private const int FirstRank = 15;
    private const int RanksGained = 3;
    private const int StoryPointsPerWin = 40;
    private const int BonusBattleMinutes = 60;

    public static int PointsOf(SessionEntry entry, int boost) =>
        (entry.BasePoint * Math.Max(boost, 1) * BonusRate) / 100;

    public static EventSessionResult ResultOf(Player player, SessionEntry entry, int boost, DateTime now)
    {
        var basePoint = entry.BasePoint * Math.Max(boost, 1);
        var wins = Math.Max(player.SessionWins.GetValueOrDefault(entry.Id), 1);
        var after = Math.Max(1, FirstRank - (RanksGained * wins));
        var before = Math.Max(1, after + RanksGained);
        return new EventSessionResult
        {
            BasePoint = basePoint,
            BonusPoint = PointsOf(entry, boost) - basePoint,
            TotalPoint = player.EventPoints.GetValueOrDefault(entry.EventId),
            Rewards = LiveEventPoints.RewardsBetween(
                player.EventPoints.GetValueOrDefault(entry.EventId) - PointsOf(entry, boost),
                player.EventPoints.GetValueOrDefault(entry.EventId)),
            RankDiff = before - after,
            BeforeRank = $"{before}位",
            AfterRank = $"{after}位",
            // Sent in hundredths of a percent, as the event lessons send theirs.
            BonusPercentage = (BonusRate - 100) * 100,
            BonusMissions =
            [
                new BonusMission { IsClear = true, Description = "バトルに勝利する", RewardPoint = 100 },
                new BonusMission { IsClear = wins >= 3, Description = "バトルに3回勝利する", RewardPoint = 300 },
            ],
            UserBoostItems = [.. player.ToBoostItems().Where(item => item.IsUsing(now))],
        };
    }

    public static readonly GachaPointReason GachaPointsForWin = new(SessionBook.EventGachaPoints, "イベントバトル勝利");

    /// <summary>
    /// An event battle won brings on a bonus battle, but for one fought while a lesson of the same event waits for it:
    /// that win goes back to the lesson.
    /// </summary>
    public static bool BringsBonusBattle(Player player, SessionEntry entry) =>
        entry.IsEvent && !(player.Lesson is { Started: true, IsFinished: false } play
            && LessonBook.GroupOf(play.LessonId) is { } group && group.EventId == entry.EventId);

    public static EventSessionBadge BonusBattleOf(SessionEntry entry, DateTime now) => new()
    {
        EventId = entry.EventId,
        SessionId = entry.Id,
        Type = SessionEventType.Bonus,
        EndAt = now.AddMinutes(BonusBattleMinutes),
    };

    public static LevelUpBonus StoryPointsOf(Player player, SessionEntry entry)
    {
        var wins = Math.Max(player.SessionWins.GetValueOrDefault(entry.Id), 1);
        var current = wins * StoryPointsPerWin;
        return LiveEventStoryLevels.Of(current - StoryPointsPerWin, current);
    }
}
