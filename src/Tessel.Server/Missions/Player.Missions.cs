namespace Tessel.Server;

partial class Player
{
    /// <summary>The game day on which each mission's reward was last taken, by mission id.</summary>
    public Dictionary<int, DateOnly> ReceivedMissions { get; init; } = [];

    /// <summary>The sets whose reward for completing them all has been taken.</summary>
    public HashSet<int> CompletedMissionSets { get; init; } = [];

    /// <summary>The game days on which the player came to Home.</summary>
    public HashSet<DateOnly> LoginDays { get; init; } = [];

    /// <summary>The lessons cleared and the sessions won when the game day of its date began.</summary>
    public PlayTally DayStartTally { get; set; } = new(default, 0, 0);

    public bool HasReceivedMission(int id, MissionPeriod period, DateOnly today) =>
        ReceivedMissions.TryGetValue(id, out var day) && period switch
        {
            MissionPeriod.Day => day == today,
            MissionPeriod.Week => day >= MissionContext.WeekStartOf(today),
            _ => true,
        };
}

/// <summary>Lessons cleared and sessions won, as counted on a game day.</summary>
internal sealed record PlayTally(DateOnly Day, int LessonClears, int SessionWins);
