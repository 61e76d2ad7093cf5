namespace Tessel.LessonPlay;

/// <summary>
/// The lesson's cleared missions, one plain dialog after another, each with its rewards. Nothing in the flow of the
/// result opens it; it is there for a page that wants the missions told on their own.
/// </summary>
public sealed partial class LessonResultMissionReward : Component
{
    [Authored] private LessonResultMissionRewardDialog m_rewardDialogTemplate;
    private int m_showIndex;
    private LessonMission[] m_cleardMissions = [];

    /// <summary>The finished lesson, whose end reply names the missions.</summary>
    public LessonResultData Data { get; set; } = new();

    /// <summary>The dialog open now, if any.</summary>
    public LessonResultMissionRewardDialog? Current { get; private set; }

    public void Show()
    {
        Node.Active = true;
        m_showIndex = 0;
        m_cleardMissions = Data.ResultData.Missions ?? [];
        ShowDialog();
    }

    private void ShowDialog()
    {
        while (m_showIndex < m_cleardMissions.Length)
        {
            var mission = m_cleardMissions[m_showIndex++];
            if (mission.Status == MissionStatus.Cleared)
            {
                Current = m_rewardDialogTemplate.Instantiate(Node);
                Current.Node.Active = true;
                Current.Setup(mission, ShowDialog);
                return;
            }
        }

        Current = null;
        Node.Active = false;
    }
}
