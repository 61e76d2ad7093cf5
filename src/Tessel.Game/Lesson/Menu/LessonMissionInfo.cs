namespace Tessel.LessonPlay;

/// <summary>The lesson's missions in the menu: a row each, with the progress of this play.</summary>
public sealed partial class LessonMissionInfo : Component
{
    [Authored] private Node mainScrollView;
    [Authored] private Node eventScrollView;
    [Authored] private Node? tabGroup = null;
    [Authored] private Node rowTemplate;
    private LessonMission.Category currentLessonMissionType = LessonMission.Category.Main;

    private static LessonDataManager Data => LessonDataManager.I;

    public void UpdateInfo()
    {
        Fill(mainScrollView, Data.missions);
        var hasEvent = Data.eventMissions.Length > 0;
        if (hasEvent)
        {
            Fill(eventScrollView, Data.eventMissions);
        }

        ShowTabButton(hasEvent);
        ChangeMissionType(hasEvent ? currentLessonMissionType : LessonMission.Category.Main);
    }

    public void ShowTabButton(bool enabled)
    {
        if (tabGroup is not null)
        {
            tabGroup.Active = enabled;
        }
    }

    public void ChangeMissionType(LessonMission.Category type)
    {
        mainScrollView.Active = type == LessonMission.Category.Main;
        eventScrollView.Active = type == LessonMission.Category.Event;
        currentLessonMissionType = type;
    }

    /// <summary>Rows are made once and kept; a shorter list hides the rest.</summary>
    private void Fill(Node list, LessonMission[] missions)
    {
        while (list.Children.Count < missions.Length)
        {
            rowTemplate.Instantiate(list).Active = true;
        }

        for (var i = 0; i < list.Children.Count; i++)
        {
            var row = list.Children[i];
            row.Active = i < missions.Length;
            if (i < missions.Length)
            {
                var mission = missions[i];
                var cleared = mission.Status == MissionStatus.Cleared;
                row.Find("Description")!.Require<Label>().SetText(mission.Description);
                row.Find("Progress")!.Require<Label>()
                    .SetText(cleared ? "達成" : string.Format(TextTemp.CommonGauge, mission.Progress, mission.Goal));
                row.Find("Star/On")!.Active = cleared;
            }
        }
    }
}
