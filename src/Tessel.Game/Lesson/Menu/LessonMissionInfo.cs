/*
 * Fills a main and an event mission list and shows one of them at a time. UpdateInfo loads the
 * lists from the lesson store, sets up the tabs and then picks the list to show. A tab's action
 * and UpdateInfo both end in ChangeMissionType, which remembers the choice for the next update.
 */
using Tessel.OutGame;

namespace Tessel.LessonPlay;

/// <summary>The lesson's missions in the menu with the progress of this play, and its event missions apart.</summary>
public sealed partial class LessonMissionInfo : Component
{
    [Authored] private UILessonMissionScrollView mainScrollView;
    [Authored] private UILessonMissionScrollView eventScrollView;
    [Authored] private TabGroup? tabGroup = null;
    private LessonMission.Category currentLessonMissionType = LessonMission.Category.Main;

    private static LessonDataManager Data => LessonDataManager.I;

    public void UpdateInfo()
    {
        mainScrollView.InitView(Data.missions, Data.missionLevel, isComplete: false, isEvent: false);
        var hasEvent = Data.eventMissions.Length > 0;
        if (hasEvent)
        {
            eventScrollView.InitView(Data.eventMissions, 1, isComplete: false, isEvent: true);
        }

        ShowTabButton(hasEvent);
        // Without event missions the choice falls back to Main, so a remembered Event tab can't
        // leave an empty list on show.
        ChangeMissionType(hasEvent ? currentLessonMissionType : LessonMission.Category.Main);
    }

    public void ShowTabButton(bool enabled)
    {
        if (tabGroup is null)
        {
            return;
        }

        tabGroup.Node.Active = enabled;
        if (!enabled)
        {
            return;
        }

        tabGroup.Init();
        foreach (var type in Enum.GetValues<LessonMission.Category>())
        {
            tabGroup.SetAction((int)type, TabItem.State.ON, () => ChangeMissionType(type));
        }

        tabGroup.SetInitial();
        // The tab is marked without running its action, because UpdateInfo sets the visible list
        // itself right after this.
        tabGroup.Select((int)currentLessonMissionType, isIgnoreAction: true);
    }

    public void ChangeMissionType(LessonMission.Category type)
    {
        mainScrollView.Node.Active = type == LessonMission.Category.Main;
        eventScrollView.Node.Active = type == LessonMission.Category.Event;
        currentLessonMissionType = type;
    }
}
