/*
 * Plays the mission-cleared sound and opens one shared dialog, whose rich text is put together
 * here from the caption, description and rewards.
 */
namespace Tessel.LessonPlay;

/// <summary>Tells of a mission cleared in the lesson and of what it brought.</summary>
public static class LessonMissionRewardDialog
{
    public static void Open(LessonMission mission, int level, bool isEvent, Action onClose)
    {
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.MissionCleared);
        var caption = isEvent ? TextTemp.HomeMissionEvent : MissionSprite.GetMissionName(level);
        // Null rewards give an empty string; two rewards give two lines, each a name, × and the
        // amount.
        var rewards = string.Join("\n", (mission.Rewards ?? []).Select(reward => $"{reward.Name} ×{reward.Amount}"));
        UIManager.I.OpenDialog(
            $"【{caption}】\n{mission.Description}\n\n<color=#ff0060>{rewards}</color>",
            onClose,
            TextTemp.LiveChallengeLessonRewardDialog);
    }
}
