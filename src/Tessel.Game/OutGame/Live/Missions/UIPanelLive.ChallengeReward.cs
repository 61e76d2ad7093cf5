/*
 * Opens the mission list dialog for a session, or for a lesson with a main and an event list.
 * Every way in ends in OpenFrame, which fills the lists once the dialog has opened and empties
 * them when it closes. The rows receive a Reopen function that brings the same list back after a
 * mission's detail. The chosen tab is kept in currentLessonMissionType, and only InitLessonMission
 * sets it back to main.
 */
namespace Tessel.OutGame;

partial class UIPanelLive
{
    [Authored] private ChallengeReward missionReward;

    public void OpenChallengeReward(SessionMission[] missions) => missionReward.Open(missions);

    /// <summary>The lesson's missions, opened on the main tab.</summary>
    public void OpenChallengeReward(int level, LessonMissionSet[] missionSets)
    {
        // Resetting the tab here and not in Open lets Reopen, which calls Open directly, return to
        // the tab the player left.
        missionReward.InitLessonMission();
        missionReward.Open(level, missionSets);
    }

    /// <summary>The list of a lesson's or a session's missions, with a tab for the event's when there are any.</summary>
    public sealed partial class ChallengeReward : Component
    {
        public const float DialogWidth = 1050;

        [Authored] private Node rect;
        [Authored] private UILiveChallengeScrollView mainScrollView;
        [Authored] private UILiveChallengeScrollView eventScrollView;
        [Authored] private TabGroup tabGroup;
        [Authored] private Node lists;
        private LessonMission.Category currentLessonMissionType;

        public void Open(SessionMission[] missions)
        {
            (mainScrollView.Node.Active, eventScrollView.Node.Active) = (true, false);
            SetTabsShown(false);
            OpenFrame(
                () => mainScrollView.InitView(missions, Reopen),
                () => mainScrollView.Refresh(0));

            void Reopen()
            {
                mainScrollView.Refresh(0);
                Open(missions);
            }
        }

        public void Open(int level, LessonMissionSet[] missionSets)
        {
            // Read anew on each opening, so the list after a Reopen uses the event missions held
            // at that time.
            var eventMissions = GlobalDataManager.I.Data.EventMissions ?? [];
            SetMissions(level, missionSets, eventMissions);
            ShowTabButton(eventMissions.Length > 0);
        }

        public void SetMissions(int level, LessonMissionSet[] missionSets, LessonMission[] eventMissions)
        {
            // Both lists are switched on before the frame opens; the fill action sets them up
            // first and only then hides the one that is not chosen.
            mainScrollView.Node.Active = eventScrollView.Node.Active = true;
            var main = LessonChallengeModel.MainOf(missionSets);
            var events = LessonChallengeModel.EventOf(eventMissions);
            OpenFrame(
                () =>
                {
                    mainScrollView.InitView(level, main, Reopen);
                    // The type is read when the dialog has opened, not when SetMissions was
                    // called, so a tab chosen in between still counts.
                    mainScrollView.Node.Active = currentLessonMissionType == LessonMission.Category.Main;
                    if (events.Length > 0)
                    {
                        eventScrollView.InitView(level, events, Reopen);
                    }

                    eventScrollView.Node.Active = currentLessonMissionType == LessonMission.Category.Event;
                },
                Empty);

            void Empty()
            {
                mainScrollView.Refresh(0);
                eventScrollView.Refresh(0);
            }

            void Reopen()
            {
                Empty();
                Open(level, missionSets);
            }
        }

        /// <summary>
        /// Without event missions there is nothing to choose between, so the tabs are hidden and
        /// left unbound.
        /// </summary>
        public void ShowTabButton(bool enabled)
        {
            SetTabsShown(enabled);
            if (!enabled)
            {
                return;
            }

            tabGroup.Init();
            foreach (var type in Enum.GetValues<LessonMission.Category>())
            {
                // The enum's number serves as the tab's index, so the order of the tabs in the
                // layout has to match the values of Category. Each pass has its own type variable,
                // so every tab switches to its own kind.
                tabGroup.SetAction((int)type, TabItem.State.ON, () => ChangeMissionType(type));
            }

            tabGroup.SetInitial();
            // Shows the remembered tab as selected. ChangeMissionType returns at once for the type
            // already in use, so this alone does not switch the lists.
            tabGroup.Select((int)currentLessonMissionType, true);
        }

        /// <summary>Without the tabs, the list rises into their place.</summary>
        private void SetTabsShown(bool shown)
        {
            tabGroup.Node.Active = shown;
            // With the tabs the panel's top edge sits at -70, without them at 0.
            lists.OffsetMax = lists.OffsetMax with { Y = shown ? -TabsHeight : 0 };
        }

        /// <summary>
        /// Only visibility changes here: both lists were filled when the dialog opened, so a switch
        /// loads nothing again.
        /// </summary>
        public void ChangeMissionType(LessonMission.Category type)
        {
            if (type == currentLessonMissionType)
            {
                return;
            }

            mainScrollView.Node.Active = type == LessonMission.Category.Main;
            eventScrollView.Node.Active = type == LessonMission.Category.Event;
            currentLessonMissionType = type;
        }

        public void InitLessonMission() => currentLessonMissionType = LessonMission.Category.Main;

        /// <summary>
        /// The fill runs as the opened action and the empty as the close action, so a caller must
        /// not expect rows to exist when OpenFrame returns.
        /// </summary>
        private void OpenFrame(Action fill, Action empty) => UIManager.I.OpenCustomDialog(
            new CustomDialogStruct(TextTemp.LiveMissionRewardDialog, "", rect)
                .SetWidth(DialogWidth)
                .SetButtonNormal(TextTemp.CommonClose, null, soundId: SE_ID.CANCEL)
                .SetOpenedAction(fill)
                .SetCloseAction(empty));
    }
}
