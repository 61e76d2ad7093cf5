/*
 * Opens a custom dialog for an achieved session mission or lesson mission. Both Open methods
 * switch the body off, fill in the star, goal and rewards, switch it on again and pass it to
 * OpenCustom with the title for their kind. The icon made in OnCreated must exist before SetReward
 * runs.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

/// <summary>Tells that a mission has been achieved, with everything it gave.</summary>
public sealed partial class UIChallengeReward : Component
{
    [Authored] private Node rect;
    [Authored] private Label challengeText;
    [Authored] private Label rewardText;
    [Authored] private Node iconRoot;
    [Authored] private Image missionStarImage;
    private CommonItemIcon? icon;

    public void Open(SessionMission mission, Action? closed)
    {
        rect.Active = false;
        missionStarImage.Node.Active = false;
        challengeText.Text = mission.Description;
        SetReward(mission.Rewards);
        rect.Active = true;
        OpenCustom(TextTemp.LiveChallengeSessionRewardDialog, closed);
    }

    public void Open(LessonMission mission, int level, bool isEvent, Action? closed)
    {
        rect.Active = false;
        missionStarImage.Node.Active = true;
        // A normal mission's star depends on its level alone, and is the same sprite that the
        // mission list uses for a lit star.
        missionStarImage.Sprite = isEvent
            ? MissionSprite.GetEventMissionSprite(mission)
            : MissionSprite.GetMissionAchieveSprite(level);
        challengeText.Text = mission.Description;
        SetReward(mission.Rewards);
        rect.Active = true;
        OpenCustom(TextTemp.LiveChallengeLessonRewardDialog, closed);
    }

    /// <summary>
    /// The icon can show only the first item, so the text is made from the whole array and names
    /// the others as well.
    /// </summary>
    public void SetReward(CommonItem[] items)
    {
        if (items is [var first, ..])
        {
            icon!.Set(first, UIChallengeDetail.RewardIconSize);
        }

        rewardText.Text = ItemGetDialog.GetItemGetText(items);
    }

    public void OpenCustom(string title, Action? closed) => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct(title, "", rect)
            .SetButtonNormal(TextTemp.CommonClose, null, soundId: SE_ID.CANCEL)
            .SetCloseAction(closed));

    /// <summary>
    /// The amount is left off the icon, and a repeated call keeps the icon already made.
    /// </summary>
    protected override void OnCreated() => icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);
}
