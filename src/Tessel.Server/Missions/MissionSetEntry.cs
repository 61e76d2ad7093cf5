/*
 * Describes one list of missions and turns it into the record sent to the client, judging its
 * state from the player in the given context. ToRecord passes the set's period and end to each
 * mission, and StatusOf concerns only the reward for the whole set.
 */
namespace Tessel.Server;

/// <summary>Missions that are listed together, and what they give once all of them are received.</summary>
/// <param name="EndAt">When its missions end, if they do.</param>
internal sealed record MissionSetEntry(
    int Id,
    CommonMissionCategory Category,
    string Name,
    MissionPeriod Period,
    MissionEntry[] Missions,
    Reward? CompleteReward = null,
    Func<MissionContext, DateTime>? EndAt = null)
{
    public int[] CharaIds { get; init; } = [];

    public string Serif { get; init; } = "";

    public string FontColor { get; init; } = "";

    public bool IsAllReceived(MissionContext context) =>
        Missions.All(mission => context.Player.HasReceivedMission(mission.Id, Period, context.Today));

    /// <summary>
    /// Completion is tested first, because the missions remain received after the set's reward is
    /// taken.
    /// </summary>
    public CommonMissionStatus StatusOf(MissionContext context) =>
        context.Player.CompletedMissionSets.Contains(Id) ? CommonMissionStatus.Received
        : IsAllReceived(context) ? CommonMissionStatus.NotReceive
        : CommonMissionStatus.NotClear;

    public CommonMissionSet ToRecord(MissionContext context)
    {
        // Evaluated once so that all missions share the same end, or null when the set has none.
        var endAt = EndAt?.Invoke(context);
        return new()
        {
            Id = Id,
            Category = Category,
            Name = Name,
            Missions = [.. Missions.Select((mission, order) => mission.ToRecord(context, Period, endAt, order))],
            CompleteRewards = CompleteReward is { } reward ? [reward.ToItem()] : [],
            Status = StatusOf(context),
            CharaIds = CharaIds,
            Serif = Serif,
            FontColor = FontColor,
        };
    }
}
