/*
 * Fills one row of the mission list with the mission's first reward and one of two looks. Set
 * creates the reward icon on first use and keeps it, shows one look and hides the other, then
 * hands the mission, its text and its stars to the chosen look through ILessonMission.
 */
namespace Tessel.LessonPlay;

/// <summary>A row of the mission list: the reward, and either a progress bar with one star or a row of stars.</summary>
public sealed partial class UILessonMissionScrollViewItem : Component
{
    [Authored] private LessonMissionComplete completeObj;
    [Authored] private LessonMissionSingle singleObj;
    [Authored] private Node itemRoot;
    private CommonItemIcon? itemIcon;

    /// <summary>What both looks of a row answer.</summary>
    public interface ILessonMission
    {
        void SetEnable(bool isEnable);

        void Set(LessonMission mission);

        void SetStarBGImage(Sprite? sprite);

        void SetStarImage(Sprite? sprite);

        void SetText(string text);
    }

    public void Set(LessonMission mission, int level, bool isComplete, bool isEvent)
    {
        itemIcon ??= CommonItemIcon.Create(itemRoot, isShowAmount: true, isShowFrame: true);
        // Null and empty rewards both hide the icon. Each branch sets the active state, so a row
        // filled again keeps nothing of its last mission.
        if (mission.Rewards is { Length: > 0 } rewards)
        {
            itemIcon.Node.Active = true;
            itemIcon.Set(rewards[0], 100);
        }
        else
        {
            itemIcon.Node.Active = false;
        }

        completeObj.SetEnable(isComplete);
        singleObj.SetEnable(!isComplete);
        ILessonMission view = isComplete ? completeObj : singleObj;
        view.Set(mission);
        view.SetText(mission.Description);
        if (isEvent)
        {
            // The event sprite already depends on whether the mission is cleared, so both stars
            // take the same one; the other branch passes an open and an achieved star and leaves
            // the choice to the look.
            var star = MissionSprite.GetEventMissionSprite(mission);
            view.SetStarBGImage(star);
            view.SetStarImage(star);
        }
        else
        {
            view.SetStarBGImage(MissionSprite.GetMissionBaseSprite(level));
            view.SetStarImage(MissionSprite.GetMissionAchieveSprite(level));
        }
    }
}
