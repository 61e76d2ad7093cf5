namespace Tessel.Server;

partial class Player
{
    /// <summary>The game day on which each mission's reward was last taken, by mission id.</summary>
    public Dictionary<int, DateOnly> ReceivedMissions { get; init; } = [];

    /// <summary>The sets whose reward for completing them all has been taken.</summary>
    public HashSet<int> CompletedMissionSets { get; init; } = [];

    /// <summary>The game days on which the player came to Home.</summary>
    public HashSet<DateOnly> LoginDays { get; init; } = [];

    public bool HasReceivedMission(int id, MissionPeriod period, DateOnly today) =>
        ReceivedMissions.TryGetValue(id, out var day) && period switch
        {
            MissionPeriod.Day => day == today,
            MissionPeriod.Week => day >= MissionContext.WeekStartOf(today),
            _ => true,
        };
}
