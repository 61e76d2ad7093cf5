/*
 * Serves two kinds of mission data with one scrolling list, and isSession tells which array is in
 * use. Each InitView stores its data before calling Init, because DataLength and UpdateItem read
 * those fields whenever the list asks for rows.
 */
namespace Tessel.OutGame;

/// <summary>The rows of the mission list, of a session or of a lesson.</summary>
public sealed partial class UILiveChallengeScrollView : ScrollView<UILiveChallengeScrollViewItem>
{
    private SessionMission[] sessionMissions = [];
    private LessonChallengeModel[] lessonMissions = [];
    private Action? reopenAction;
    private bool isSession;
    /// <summary>
    /// The player's side of the comparison in UILiveChallengeScrollViewItem.Set; each model carries
    /// the level of its own set.
    /// </summary>
    private int level;

    public void InitView(SessionMission[] missions, Action reopenAction)
    {
        (sessionMissions, this.reopenAction, isSession) = (missions, reopenAction, true);
        Init(missions.Length);
    }

    public void InitView(int level, LessonChallengeModel[] missions, Action reopenAction)
    {
        (this.level, lessonMissions, this.reopenAction, isSession) = (level, missions, reopenAction, false);
        Init(missions.Length);
    }

    /// <summary>
    /// The lambda reads reopenAction at the moment of the tap, so a row made earlier still calls
    /// the action of the latest InitView.
    /// </summary>
    protected override void InitItem(UILiveChallengeScrollViewItem item) => item.Init(() => reopenAction?.Invoke());

    protected override int DataLength => isSession ? sessionMissions.Length : lessonMissions.Length;

    protected override void UpdateItem(int index, UILiveChallengeScrollViewItem item)
    {
        if (isSession)
        {
            item.Set(sessionMissions[index]);
            return;
        }

        var model = lessonMissions[index];
        item.Set(level, model.Mission, model.Level, model.IsCompleteMission, model.IsEventMission);
    }

    public static Node Layout(string name, out UILiveChallengeScrollView view)
    {
        var list = view = new UILiveChallengeScrollView();
        return list.Rows(name, Ui.Widget<UILiveChallengeScrollViewItem>("MissionCell"), gap: 8, margin: 6);
    }
}
