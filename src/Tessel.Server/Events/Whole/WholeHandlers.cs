namespace Tessel.Server;

/// <summary>
/// The communal statue's page. It counts everyone's figures as of the last hour, and when the statue has risen since
/// the player last looked, flags the new step once and sends the rewards of every step reached since to the present
/// box.
/// </summary>
internal static class WholeHandlers
{
    [Handler]
    private static WholeTopResponse Top(Call call, WholeTopRequest request)
    {
        var player = call.Player;
        player.WholePlaysBefore ??= player.WholePlays;
        var own = (player.WholePlays - player.WholePlaysBefore.Value) * WholeEventPlan.FiguresPerPlay;
        var total = WholeEventPlan.OthersCount(call.Now) + own;
        var step = WholeEventPlan.StepOf(total);
        var isNewStep = step > player.WholeSeenStep;
        for (var reached = player.WholeSeenStep + 1; reached <= step; reached++)
        {
            player.SendPresent(WholeEventPlan.StepRewards[reached - 1], TextIdPresent.Reward, call.Now);
        }

        if (isNewStep)
        {
            player.WholeSeenStep = step;
            call.ClearClientCache();
        }

        return new()
        {
            WholeEventId = WholeEventPlan.Id,
            EventStoryId = WholeEventPlan.StoryId,
            EventItem = WholeEventPlan.Figure,
            AllUserItemCount = total,
            NextItemCount = WholeEventPlan.NextNeeded(total),
            UserItemCount = own,
            BuildingStep = step,
            BuildingMaxStep = WholeEventPlan.MaxStep,
            CarpenterCardIds = WholeEventPlan.CarpenterCardIds,
            EventAssetId = WholeEventPlan.AssetId,
            NewsId = WholeEventPlan.NewsId,
            TutorialAssetName = "mini_tutorial_whole",
            BuildingUpdateAt = WholeEventPlan.UpdatedAt(call.Now),
            EventEndAt = WholeEventPlan.EndAt,
            MissionActionButton = null!,
            BuildingNewStepFlag = isNewStep,
            BuildingRewardItems = [.. WholeEventPlan.StepRewards.Select(reward => reward.ToItem())],
        };
    }
}
