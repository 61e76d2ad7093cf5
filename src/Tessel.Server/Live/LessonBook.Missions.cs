/*
 * Builds the mission sets of a lesson from one table of goals and the player's stored progress.
 * SetOf is called once for each level when a lesson's record is made; its local MissionOf reads
 * the best value under the mission's key and derives the status from it. The status is worked out
 * anew each time, so changing a goal also changes what counts as cleared.
 */
namespace Tessel.Server;

// The missions of every lesson: three goals a level and one for clearing all three.
partial class LessonBook
{
    /// <summary>
    /// Goal is the base amount; SetOf may raise it for the lesson.
    /// </summary>
    private sealed record MissionGoal(string Text, int Goal, Reward Reward);

    /// <summary>
    /// Ordinary missions start at index 1, so 0 is free for this one.
    /// </summary>
    private const int CompleteIndex = 0;

    /// <summary>
    /// The row is the level less one, and the place in the row gives the index in the stored key.
    /// Reordering goals would attach players' progress to other missions.
    /// </summary>
    private static readonly MissionGoal[][] Goals =
    [
        [
            new("レッスンを1回クリアする", 1, Reward.Coin(500)),
            new("ジェムを{0}個集める", 20, Reward.Item(1, 3)),
            new("フィーバーを1回発生させる", 1, Reward.ExpPoint(300)),
        ],
        [
            new("ゲストの感度を最大にする", 1, Reward.Item(13, 1)),
            new("ジェムを{0}個集める", 60, Reward.Item(3, 2)),
            new("ペアトークを2回見る", 2, Reward.Gold(20)),
        ],
    ];

    private static readonly Reward[] CompleteRewards = [Reward.Item(14, 1), Reward.Gold(50)];

    private static LessonMissionSet SetOf(LessonEntry lesson, int level, LessonProgress progress)
    {
        var missions = Goals[level - 1].Select((goal, index) =>
        {
            // Only goals that show their amount grow with the lesson's cost: 20 gems at a cost of
            // 10 become 30.
            var amount = goal.Goal + (goal.Text.Contains("{0}") ? lesson.SubLp : 0);
            return MissionOf(index + 1, string.Format(goal.Text, amount), amount, goal.Reward);
        }).ToArray();
        var complete = MissionOf(CompleteIndex, $"ミッション{level}をすべてクリアする", 1, CompleteRewards[level - 1]);
        // The mission for the whole level follows from the others, so it needs no stored value to
        // be cleared.
        if (missions.All(mission => mission.Status == MissionStatus.Cleared))
        {
            (complete.Progress, complete.Status) = (1, MissionStatus.Cleared);
        }

        return new LessonMissionSet { Level = level, Missions = missions, CompleteMission = complete };

        LessonMission MissionOf(int index, string text, int goal, Reward reward)
        {
            // No entry counts as 0, and a best of 45 for a goal of 30 is shown as 30.
            var done = Math.Min(progress.Missions.GetValueOrDefault(MissionKey(level, index)), goal);
            return new LessonMission
            {
                Index = index,
                Description = text,
                Progress = done,
                Goal = goal,
                Status = done >= goal ? MissionStatus.Cleared : MissionStatus.NotClear,
                Rewards = [reward.ToItem()],
            };
        }
    }
}
