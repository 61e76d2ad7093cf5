/*
 * Draws a single mission row and opens its detail on a tap. Init makes the reward icon and binds
 * the buttons; after that, either Set method can fill the row again and again, for a session or a
 * lesson mission. Since rows are reused, each Set switches the parts of the other kind off as well
 * as its own on. The mission that Set remembers decides what OnClick opens, and reopenAction
 * travels on to the detail as its close action.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

/// <summary>
/// A mission of the list: its goal, its progress and its reward, coloured by its kind; a lesson's also shows its star,
/// and one of a level not yet reached is faded.
/// </summary>
public sealed partial class UILiveChallengeScrollViewItem : Component
{
    /// <summary>
    /// The sheet is wider for a session because the row then shows no stars: 880 - 650 - 14 leaves
    /// 216 beside it, against 316 for a lesson.
    /// </summary>
    public const float SESSION_WIDTH = 650.0f;
    public const float LESSON_WIDTH = 550.0f;
    public const float RewardIconSize = 120;

    public static readonly Color SessionColor = Color.Rgb(0xbdf3fa);
    public static readonly Color LessonNormalColor = Color.Rgb(0xffea54);
    public static readonly Color LessonHardColor = Color.Rgb(0xff7a9c);
    public static readonly Color LessonEventColor = Color.Rgb(0x84d5f3);

    [Authored] private Image bgImage;
    [Authored] private Node bodyObject;
    [Authored] private Node itemRoot;
    [Authored] private Label text;
    [Authored] private Label completeText;
    [Authored] private ButtonExtension button;
    [Authored] private ChallengeGauge gaugeLesson;
    [Authored] private ChallengeGauge gaugeSession;
    [Authored] private Node fadeImage;
    [Authored] private ButtonExtension faceButton;
    [Authored] private Node rectTransform;
    [Authored] private Node startObject;
    [Authored] private Node singleStarObject;
    [Authored] private Node completeStarObject;
    [Authored] private Node eventStarObject;
    [Authored] private Star[] completeStarImages = [];
    [Authored] private Star simpleStarImage;
    [Authored] private Star eventStarImage;
    private CommonItemIcon? itemIcon;
    /// <summary>
    /// After a Set, exactly one of lessonMission and sessionMission is filled and the other is
    /// null; OnClick relies on this to pick the right detail.
    /// </summary>
    private LessonMission? lessonMission;
    private SessionMission? sessionMission;
    /// <summary>
    /// The level of the mission's own set, kept for the detail's star, not the level the player has
    /// reached.
    /// </summary>
    private int level;
    private bool isEventMission;
    private Action? reopenAction;

    public void Init(Action? reopenAction)
    {
        this.reopenAction = reopenAction;
        // Init may be called again on the same row without adding a second icon.
        itemIcon ??= CommonItemIcon.Create(itemRoot);
        button.SetClickAction(OnClick);
        faceButton.SetClickAction(ClickFade);
    }

    public void Set(SessionMission mission)
    {
        startObject.Active = false;
        // Changes the width only; the height set by the layout stays.
        rectTransform.SizeDelta = rectTransform.SizeDelta with { X = SESSION_WIDTH };
        completeText.Node.Active = false;
        bodyObject.Active = true;
        gaugeSession.SetEnable(true);
        gaugeLesson.SetEnable(false);
        gaugeSession.SetGauge(mission.Progress, mission.Goal, mission.Status);
        bgImage.Color = SessionColor;
        (sessionMission, lessonMission) = (mission, null);
        text.Text = mission.Description;
        ShowReward(mission.Rewards);
        // A session mission has no level to reach, so a fade left from an earlier lesson mission
        // must go.
        fadeImage.Active = false;
    }

    /// <summary>
    /// Takes both the level reached so far, currentLevel, and the mission's own level. Event
    /// missions keep one look whatever their level, while others are coloured by it, and a
    /// completion mission swaps the body for a single line of text.
    /// </summary>
    public void Set(int currentLevel, LessonMission mission, int level, bool isComplete, bool isEventMission)
    {
        startObject.Active = true;
        rectTransform.SizeDelta = rectTransform.SizeDelta with { X = LESSON_WIDTH };
        ShowReward(mission.Rewards);
        gaugeSession.SetEnable(false);
        gaugeLesson.SetEnable(true);
        gaugeLesson.SetGauge(mission.Progress, mission.Goal, mission.Status);
        (lessonMission, sessionMission, this.level, this.isEventMission) = (mission, null, level, isEventMission);
        if (isEventMission)
        {
            SetEventStar(mission);
            bodyObject.Active = true;
            completeText.Node.Active = false;
            bgImage.Color = LessonEventColor;
            text.Text = mission.Description;
        }
        else
        {
            SetStar(mission, level, isComplete);
            // The gauge lies inside the body, so a completion mission shows no progress bar
            // although the gauge was set above.
            bodyObject.Active = !isComplete;
            completeText.Node.Active = isComplete;
            // Level 1 gets the normal colour and any other level the hard one.
            bgImage.Color = level == 1 ? LessonNormalColor : LessonHardColor;
            (isComplete ? completeText : text).Text = mission.Description;
        }

        // At currentLevel 1 a mission of level 2 is faded and one of level 1 is not.
        // LessonChallengeModel.EventOf gives event missions level 0, so they stay clear from level
        // 0 upwards.
        fadeImage.Active = currentLevel < level;
    }

    /// <summary>
    /// A completion mission uses the three stars and any other mission the single one. The sprites
    /// follow the level in both cases; only the lit image depends on whether the mission is
    /// cleared.
    /// </summary>
    public void SetStar(LessonMission mission, int level, bool isComplete)
    {
        eventStarObject.Active = false;
        singleStarObject.Active = !isComplete;
        completeStarObject.Active = isComplete;
        var cleared = mission.Status == MissionStatus.Cleared;
        foreach (var star in isComplete ? completeStarImages : [simpleStarImage])
        {
            star.SetSprite(MissionSprite.GetMissionBaseSprite(level), MissionSprite.GetMissionAchieveSprite(level));
            star.Active.Enabled = cleared;
        }
    }

    public void SetEventStar(LessonMission mission)
    {
        eventStarObject.Active = true;
        singleStarObject.Active = completeStarObject.Active = false;
        // No sprite is assigned here: the event star only has its lit image switched.
        eventStarImage.Active.Enabled = mission.Status == MissionStatus.Cleared;
    }

    /// <summary>Puts the list away and shows this mission in detail; closing the detail brings the list back.</summary>
    public void OnClick() => UIManager.I.CloseCustomDialog(() =>
    {
        if (sessionMission is { } session)
        {
            OutGameManager.I.Dialog.OpenChallengeDetail(session, reopenAction);
        }
        else if (lessonMission is { } lesson)
        {
            OutGameManager.I.Dialog.OpenChallengeDetail(lesson, level, reopenAction, isEventMission);
        }
    });

    /// <summary>
    /// Bound to the button that lies over a faded row, so a mission of a higher level answers with
    /// the open condition instead of its detail.
    /// </summary>
    public void ClickFade() => UIManager.I.OpenDialog(TextTemp.LessonMissionOpenCondition, null, TextTemp.CommonDialogTitle);

    /// <summary>Only the first reward is drawn.</summary>
    private void ShowReward(CommonItem[]? rewards)
    {
        // The icon's place is hidden for null or empty rewards, so a reused row does not show the
        // reward of an earlier mission.
        itemRoot.Active = rewards is { Length: > 0 };
        if (rewards is [var first, ..])
        {
            itemIcon?.Set(first, RewardIconSize);
        }
    }
}
