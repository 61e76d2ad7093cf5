/*
 * Answers the calls that list missions and pay out their rewards, and supplies the counts and
 * panel notice used for badges and Home. Each call builds a MissionContext, which reads the player
 * live, so records made after a change already reflect it. Beginner status moves from Initial to
 * InDuring when the list is opened, to AllClear when the last beginner mission is received, and to
 * Completed when the set's own reward is taken. That last step widens both the sets listed and the
 * missions counted as waiting.
 */
namespace Tessel.Server;

/// <summary>The missions, and the taking of their rewards, which are sent to the present box.</summary>
internal static class MissionHandlers
{
    private const string RewardTitle = "報酬受け取り";

    [Handler]
    private static MissionTopResponse Top(Call call, MissionTopRequest request)
    {
        var player = call.Player;
        // ReceiveReward moves the status to AllClear only from InDuring, so this first step has to
        // come before it.
        if (player.BeginnerMissions == BeginnerMissionStatus.Initial)
        {
            player.BeginnerMissions = BeginnerMissionStatus.InDuring;
        }

        return new() { MissionSets = SetsOf(call) };
    }

    [Handler]
    private static MissionReceiveRewardResponse ReceiveReward(Call call, MissionReceiveRewardRequest request)
    {
        var (player, context) = (call.Player, new MissionContext(call));
        // Taken before anything changes, because the badge carries a difference and not a total.
        // With 2 rewards waiting and 1 taken, it sends 1 - 2 = -1, or 0 if the taking makes
        // another mission receivable.
        var countBefore = ReceivableCount(context);
        var rewards = new List<CommonItem>();
        foreach (var id in (request.MissionIds ?? []).Distinct())
        {
            var set = MissionBook.SetOf(id, player);
            // An unknown id makes the whole chain null, which also fails the pattern. Such ids,
            // and missions not cleared, already received or over, are skipped without refusing the
            // rest of the request.
            if (set?.ToRecord(context).Missions!.First(mission => mission.Id == id) is not
                { Status: CommonMissionStatus.NotReceive } mission || IsOver(mission, call.Now))
            {
                continue;
            }

            // Must be recorded before the next id is examined: it blocks a second taking and feeds
            // the missions that count received rewards. It overwrites any earlier day, which daily
            // and weekly missions rely on.
            player.ReceivedMissions[id] = call.Today;
            var reward = set.Missions.First(entry => entry.Id == id).Reward;
            player.SendPresent(reward, SourceOf(set.Category), call.Now);
            rewards.Add(reward.ToItem());
        }

        if (player.BeginnerMissions == BeginnerMissionStatus.InDuring && MissionBook.Beginner.IsAllReceived(context))
        {
            player.BeginnerMissions = BeginnerMissionStatus.AllClear;
        }

        return new()
        {
            Dialog = DialogOf(rewards),
            Badge = new() { PresentCount = rewards.Count, MissionCount = ReceivableCount(context) - countBefore },
            UpdatedMissionSets = SetsOf(call),
            User = player.ToUser(call.Now),
        };
    }

    /// <summary>For a beginner or panel set whose every mission has been received.</summary>
    [Handler]
    private static MissionReceiveCompleteRewardResponse ReceiveCompleteReward(
        Call call, MissionReceiveCompleteRewardRequest request)
    {
        var (player, context) = (call.Player, new MissionContext(call));
        var set = MissionBook.SetsOf(player).FirstOrDefault(each => each.Id == request.Id);
        // NotReceive means that every mission is received and the set's reward is not yet taken.
        // The reward needs its own check, since a set without one can reach that status too.
        Refusal.Unless(set is { CompleteReward: not null } && set.StatusOf(context) == CommonMissionStatus.NotReceive);

        // Must precede the change to Completed. A beginner has 0 beginner rewards waiting here, so
        // if 4 wait in the other sets, the badge afterwards gets 4 - 0 = 4.
        var countBefore = ReceivableCount(context);
        player.CompletedMissionSets.Add(set.Id);
        player.SendPresent(set.CompleteReward, SourceOf(set.Category), call.Now);
        if (set.Category == CommonMissionCategory.Beginner)
        {
            player.BeginnerMissions = BeginnerMissionStatus.Completed;
            call.ClearClientCache();
        }

        return new()
        {
            Master = new(),
            Dialog = DialogOf([set.CompleteReward.ToItem()]),
            Badge = new() { PresentCount = 1, MissionCount = ReceivableCount(context) - countBefore },
            User = player.ToUser(call.Now),
        };
    }

    /// <summary>The missions whose rewards wait: while a beginner, only those of the beginner set.</summary>
    public static int ReceivableCount(MissionContext context) => MissionBook.SetsOf(context.Player)
        .Where(set => context.Player.BeginnerMissions == BeginnerMissionStatus.Completed
            || set.Category == CommonMissionCategory.Beginner)
        .Sum(set => set.ToRecord(context).Missions!.Count(mission => mission.Status == CommonMissionStatus.NotReceive));

    /// <summary>What Home points to: the special mission panels, while one of them is still open.</summary>
    public static SpecialMission[] SpecialOf(Call call)
    {
        var context = new MissionContext(call);
        // Stays open until the reward of the last panel is taken, so finishing panel 101 alone
        // does not close it.
        var isOpen = call.Player.BeginnerMissions == BeginnerMissionStatus.Completed
            && MissionBook.Panels.Any(set => set.StatusOf(context) != CommonMissionStatus.Received);
        return isOpen
            ? [new() { Category = CommonMissionCategory.Panel, ButtonImg = "", EndAt = context.NextWeek }]
            : [];
    }

    private static CommonMissionSet[] SetsOf(Call call)
    {
        var context = new MissionContext(call);
        return [.. MissionBook.SetsOf(call.Player).Select(set => set.ToRecord(context))];
    }

    /// <summary>
    /// A mission without an end is never over, and one whose end equals the present moment already
    /// is.
    /// </summary>
    private static bool IsOver(CommonMission mission, DateTime now) => mission.EndAt is { } end && end <= now;

    private static DialogDataSet DialogOf(List<CommonItem> rewards) => new()
    {
        Dialogs = rewards.Count == 0
            ? []
            : [new() { Type = DialogType.Present, Title = RewardTitle, Items = [.. rewards] }],
    };

    /// <summary>
    /// Normal missions fall through to the general text, as would any category added later without
    /// a line here.
    /// </summary>
    private static TextIdPresent SourceOf(CommonMissionCategory category) => category switch
    {
        CommonMissionCategory.Daily => TextIdPresent.DailyMission,
        CommonMissionCategory.Weekly => TextIdPresent.WeeklyMission,
        CommonMissionCategory.Event => TextIdPresent.EventMission,
        CommonMissionCategory.Beginner => TextIdPresent.BeginnerMission,
        CommonMissionCategory.Special or CommonMissionCategory.Panel => TextIdPresent.SpecialMission,
        _ => TextIdPresent.Mission,
    };
}
