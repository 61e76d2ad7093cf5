/*
 * Builds an empty, hidden full-screen node and supplies the dialog template that ShowDialog
 * instantiates for each cleared mission.
 */
namespace Tessel.LessonPlay;

partial class LessonResultMissionReward
{
    [Template("Prefab/Lesson/Result/MissionReward")]
    private static Node Layout(LessonResultMissionReward reward)
    {
        reward.m_rewardDialogTemplate = Templates.Of<LessonResultMissionRewardDialog>();
        return Ui.Group("LessonResultMissionReward").Fill().Hidden();
    }
}
