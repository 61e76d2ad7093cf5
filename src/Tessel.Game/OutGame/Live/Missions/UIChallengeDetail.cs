/*
 * Fills one dialog body from either a session mission or a lesson mission and opens it as a custom
 * dialog. Both Open methods set the star, pass the shared values to Fill, which sets the gauge and
 * the first reward, and end in OpenCustom. OnCreated must have run before that, because SetReward
 * uses the icon made there.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

/// <summary>One mission in full: its goal, its progress, and its reward with what that is good for.</summary>
public sealed partial class UIChallengeDetail : Component
{
    /// <summary>
    /// The reward texts in both dialog layouts start at 140, which clears the icon's left offset of
    /// 20 plus this 100.
    /// </summary>
    public const float RewardIconSize = 100;

    [Authored] private Node rect;
    [Authored] private Label challengeText;
    [Authored] private SlicedImageFill fillImage;
    [Authored] private RichText progressText;
    [Authored] private Label rewardText;
    [Authored] private Label rewardDetailText;
    [Authored] private Node iconRoot;
    [Authored] private Image missionStarImage;
    [Authored] private Node clearImage;
    private CommonItemIcon? icon;

    public void Open(SessionMission mission, Action? closed)
    {
        // Session missions have no star, and the same dialog may have shown a lesson's star
        // before.
        missionStarImage.Node.Active = false;
        Fill(mission.Description, mission.Progress, mission.Goal, mission.Status, mission.Rewards);
        OpenCustom(closed);
    }

    public void Open(LessonMission mission, int level, Action? closed, bool isEventMission)
    {
        missionStarImage.Node.Active = true;
        // The level matters only for the normal sprite; an event mission's sprite comes from the
        // mission alone.
        missionStarImage.Sprite = isEventMission
            ? MissionSprite.GetEventMissionSprite(mission)
            : MissionSprite.GetMissionSprite(mission, level);
        Fill(mission.Description, mission.Progress, mission.Goal, mission.Status, mission.Rewards);
        OpenCustom(closed);
    }

    public void SetGauge(int current, int goal, MissionStatus status)
    {
        // Progress 3 of 4 fills 0.75 of the bar, and 5 of 4 is held at 1. A goal of zero gives an
        // empty bar instead of a division by zero. The text below still prints the raw numbers.
        fillImage.FillAmount = goal > 0 ? Math.Clamp((float)current / goal, 0, 1) : 0;
        clearImage.Active = status == MissionStatus.Cleared;
        progressText.SetText(string.Format(TextTemp.CommonGauge, current, goal));
        progressText.Node.Active = status != MissionStatus.Cleared;
    }

    /// <summary>A talk names itself as a talk, its title beneath; anything else tells what it is for.</summary>
    public void SetReward(CommonItem item)
    {
        icon!.Set(item, RewardIconSize);
        if (item.Type == CommonItemType.LessonTalk)
        {
            rewardText.Text = string.Format(TextTemp.CommonItem, TextTemp.CommonLessonTalk, item.Amount);
            rewardDetailText.Text = item.Name;
            return;
        }

        rewardText.Text = string.Format(TextTemp.CommonItem, item.Name, item.Amount);
        // Clears the previous reward's description, as the new one comes through a callback that
        // may run later.
        rewardDetailText.Text = "";
        item.GetDescription(description =>
        {
            // The dialog may have been destroyed by the time the description arrives.
            if (this.IsAlive())
            {
                rewardDetailText.Text = description;
            }
        });
    }

    public void OpenCustom(Action? closed) => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct(TextTemp.LiveChallengeDialog, "", rect)
            .SetButtonNormal(TextTemp.CommonClose, null, soundId: SE_ID.CANCEL)
            .SetCloseAction(closed));

    protected override void OnCreated() => icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);

    private void Fill(string description, int progress, int goal, MissionStatus status, CommonItem[]? rewards)
    {
        challengeText.Text = description;
        SetGauge(progress, goal, status);
        // The pattern fails for null and for an empty array alike; of several rewards only the
        // first is shown.
        if (rewards is [var first, ..])
        {
            SetReward(first);
        }
    }
}
