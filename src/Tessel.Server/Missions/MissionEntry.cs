namespace Tessel.Server;

/// <summary>One goal, counted from what the player has done so far.</summary>
/// <param name="Count">How far the player has come, in the period that the mission's set counts over.</param>
/// <param name="Link">An in-app link to where the mission is played, with the caption of its button.</param>
internal sealed record MissionEntry(
    int Id,
    string Description,
    int Goal,
    Func<MissionContext, int> Count,
    Reward Reward,
    (string Text, string Action)? Link = null)
{
    public CommonMission ToRecord(MissionContext context, MissionPeriod period, DateTime? endAt, int order)
    {
        var progress = Math.Clamp(Count(context), 0, Goal);
        var status = context.Player.HasReceivedMission(Id, period, context.Today) ? CommonMissionStatus.Received
            : progress >= Goal ? CommonMissionStatus.NotReceive
            : CommonMissionStatus.NotClear;
        return new()
        {
            Id = Id,
            Description = Description,
            Rewards = [Reward.ToItem()],
            EndAt = endAt,
            Status = status,
            Progress = progress,
            Goal = Goal,
            OrderNo = order,
            ActionButton = Link is var (text, action) ? new() { Text = text, Action = action } : null,
        };
    }
}
