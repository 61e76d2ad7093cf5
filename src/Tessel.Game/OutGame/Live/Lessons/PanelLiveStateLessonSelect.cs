/*
 * Switches the panel between two views, the group list and one open group, with isSelectGroup
 * telling which is shown. OnInit records the resting places of the picture and the list, which
 * later tweens aim for; OnEnter fills the group list and opens a group when an id or a remembered
 * group calls for it. ClickLesson opens a group and CloseGroup undoes it, both moving the list
 * through listTween. Taps on lessons arrive in OnClickContent, which checks times and status
 * before leaving the panel. Two countdowns serve the group's end and its event battle.
 */
namespace Tessel.OutGame;

/// <summary>
/// The lesson groups by category, and once one is chosen its picture, its missions and its lessons. A playable lesson
/// leads to the deck selection, or straight back into the lesson when it is the one that was interrupted.
/// </summary>
public sealed partial class PanelLiveStateLessonSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    private const float OpenSeconds = 0.4f;
    private const float CloseSeconds = 0.2f;
    /// <summary>
    /// The list's x when out of view: ClickLesson slides it in from here and CloseGroup back out to
    /// here.
    /// </summary>
    private const float ListAwayX = 1600;
    /// <summary>
    /// Used in two places that must agree: the layout sets the picture this much lower, and
    /// ClickLesson lifts it back by the same amount for an event group, to make room for the event
    /// buttons.
    /// </summary>
    private const float EventPhotoRise = 55;

    [Authored] private UILiveLessonScrollView lessonScrollView;
    [Authored] private LiveMusicContentScrollView lessonContentScrollView;
    [Authored] private Label lessonTitleText;
    [Authored] private RichText missionText;
    [Authored] private ButtonExtension[] categoryButtons = new ButtonExtension[3];
    [Authored] private CanvasGroup lessonSelectCanvasGroup;
    [Authored] private CanvasGroup lessonImageCanvasGroup;
    [Authored] private CanvasGroup lessonMissionCanvasGroup;
    [Authored] private CanvasGroup lessonContentCanvasGroup;
    [Authored] private LoadingImage selectedLessonGroupImage;

    /// <summary>The frame of the open group's picture, which flies to its place.</summary>
    [Authored] private Node selectedLessonGroupPhoto;

    [Authored] private ButtonExtension helpButton;
    [Authored] private Node limitObject;
    [Authored] private RichText limitText;
    [Authored] private CanvasGroup eventCanvasGroup;
    [Authored] private Node eventSceneObject;
    [Authored] private ButtonExtension toEventTopButton;
    [Authored] private ButtonExtension toEventBattleButton;
    [Authored] private RichText eventBattleText;
    [Authored] private Node balloonOccurObject;
    [Authored] private Node balloonLimitObjec;
    private ButtonGroup buttonGroup;
    private LessonGroup? currentLessonGroup;
    /// <summary>
    /// Id of the group whose count missionText holds, so ClickLesson builds the text only when
    /// another group is opened; -1 until the first.
    /// </summary>
    private int currentMissionCountGroupID = -1;
    private bool isSelectGroup;
    private Vector2 defaultPosition;
    private float lessonListInitialPosX;
    private TimeMonitor.TextMonitor? limitTextMonitor;
    private TimeMonitor.TextMonitor? textMonitor;
    private Tween? photoTween;
    private Tween? listTween;

    protected override HeaderType headerRightType =>
        HeaderType.Gold | HeaderType.Heaven | HeaderType.BattlePoint | HeaderType.LessionPoint | HeaderType.Rank;

    public override bool IsRecordParam => false;

    /// <summary>Whether the lessons of a group are shown, rather than the groups.</summary>
    public bool IsSelectGroup => isSelectGroup;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static TimeManager Time => GlobalDataManager.I.Time;

    private static TemporaryDataManager Temp => GlobalDataManager.I.TempData;

    private Node ListNode => lessonContentCanvasGroup.Node;

    public void SetSeleceCanvasEnable(bool enable)
    {
        isSelectGroup = !enable;
        Show(lessonSelectCanvasGroup, enable);
        Show(lessonImageCanvasGroup, !enable);
        Show(lessonMissionCanvasGroup, !enable);
        Show(eventCanvasGroup, !enable);
    }

    /// <summary>
    /// Takes the flag in the same sense as SetSeleceCanvasEnable: true belongs to the group list,
    /// so it hides the lessons and shows the help button.
    /// </summary>
    public void SetLessonContentCanvasEnable(bool enable)
    {
        Show(lessonContentCanvasGroup, !enable);
        helpButton.Node.Active = enable;
    }

    public void SetExpireEnable(bool enable) => limitObject.Active = enable;

    /// <summary>Opens a group: its picture flies up from the card that was tapped, and its lessons slide in.</summary>
    public void ClickLesson(LessonGroup group, UILiveLessonScrollViewItem? item)
    {
        (Temp.lessonGroup, Temp.lessonGroupItem) = (group, item);
        lessonSelectCanvasGroup.Alpha = 0;
        Show(lessonImageCanvasGroup, true);
        // Set before SetEventInfo, which reads the group from this field.
        currentLessonGroup = group;
        lessonContentScrollView.SetLesson(group);
        lessonTitleText.Text = group.Name;
        selectedLessonGroupImage.Load(group.AssetPath, isHide: true);
        SetEventInfo();
        SetExpire(group);
        var photo = selectedLessonGroupPhoto;
        var target = defaultPosition + new Vector2(0, group.IsEvent ? EventPhotoRise : 0);
        photoTween?.Kill();
        // A group opened without a living card, as OnEnter does for an id, has no place to fly
        // from, so its picture is set down at once.
        if (item.IsAlive())
        {
            photo.Position = item!.Photo.Position;
            photoTween = photo.MoveAnchoredTo(target, OpenSeconds).WhenDone(() => SetSeleceCanvasEnable(false));
        }
        else
        {
            photo.AnchoredPosition = target;
            SetSeleceCanvasEnable(false);
        }

        SetLessonContentCanvasEnable(false);
        // A closing slide may still be running; left alone, it would pull the list away again, and
        // its end would bring the group list back over the open group.
        listTween?.Kill();
        ListNode.LocalPosition = ListNode.LocalPosition with { X = ListAwayX };
        listTween = ListNode.MoveLocalXTo(lessonListInitialPosX, OpenSeconds);
        if (group.Id != currentMissionCountGroupID)
        {
            missionText.SetText(group.GetMissionCountText());
            currentMissionCountGroupID = group.Id;
        }
    }

    /// <summary>
    /// Checks the group's end first, then the lesson's start, then its status. The start is tested
    /// whatever the status, so even a lesson marked open waits for its time.
    /// </summary>
    public void OnClickContent(Net.Lesson lesson, bool isStartLock)
    {
        if (currentLessonGroup is not { } group)
        {
            return;
        }

        if (Time.IsExpire(group.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.EventLessonExpire, ReloadLive, TextTemp.CommonDialogTitle);
            return;
        }

        if (lesson.StartAt is { } start)
        {
            if (start > Time.CurrentTime)
            {
                var date = TimeManager.DateTimeToString(start, TextTemp.LessonStartLockDate);
                UIManager.I.OpenDialog(
                    string.Format(TextTemp.LessonStartLockDialog, date), null, TextTemp.CommonOpenConditionTitle);
                return;
            }

            // The row was drawn before the start and the time has since passed, while the status
            // in hand still says locked. Drawn at 11:59 for a 12:00 start and tapped at 12:01, the
            // lesson comes here, and the dialog leads back to the top.
            if (isStartLock && lesson.Status == OpenStatus.Lock)
            {
                UIManager.I.OpenDialog(
                    TextTemp.LessonStartRerequest, () => owner.ChangeState(LiveState.Top), TextTemp.CommonDialogTitle);
                return;
            }
        }

        if (lesson.Status != OpenStatus.Open)
        {
            if (lesson.OpenCondition is { } condition)
            {
                OutGameManager.I.Dialog.OpenOpenCondition(condition);
            }

            return;
        }

        // Takes away the lesson's new mark, as the rows and the scroll to the first new lesson ask
        // the same save data.
        GlobalDataManager.I.SaveDataLive.SetOpenLesson(lesson.Id);
        if (Store.UserCurrentLesson?.PlayingId == lesson.Id)
        {
            OutGameManager.I.ChangeLessonScene(0, lesson);
        }
        else
        {
            owner.ChangeState(LiveState.LessonDeckSelect, lesson.Id);
        }
    }

    public void OnClickButton(int index)
    {
        FadeOutLeft(() =>
        {
            if (isSelectGroup)
            {
                CloseGroup(CloseSeconds);
            }

            // Button 0 stands for category value 1, so the index is raised by one; CategoryIndex
            // does the reverse.
            lessonScrollView.SetCategory((LessonGroupCategory)(index + 1));
            FadeInLeft();
        });
    }

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.LESSON_PATH);

    public void OnClickEventTop()
    {
        if (currentLessonGroup is { IsEvent: true } group)
        {
            owner.ChangeState(LiveState.EventTop, group.EventId);
        }
    }

    protected override void OnInit()
    {
        // Must be read before ClickLesson moves the picture, or a position in mid-flight would
        // become the resting place.
        defaultPosition = selectedLessonGroupPhoto.AnchoredPosition;
        lessonListInitialPosX = ListNode.LocalPosition.X;
        buttonGroup = new ButtonGroup(categoryButtons);
        buttonGroup.Init(OnClickButton, 0, ButtonTapSound.ChangeTab);
        helpButton.SetClickAction(OnClickHelp);
        toEventTopButton.SetClickAction(OnClickEventTop);
        buttonGroup.SetActive(0);
    }

    protected override void OnEnter(LiveState prevState)
    {
        // Coming from the top forgets the remembered group; from another state, such as the deck
        // selection, it stays and is opened again below.
        if (prevState == LiveState.Top)
        {
            (Temp.lessonGroup, Temp.lessonGroupItem) = (null, null);
        }

        var groups = Store.LessonGroup.GetActiveLessonGroups();
        owner.SetMusicState(MusicType.Lesson);
        lessonScrollView.InitView(groups, ClickLesson);
        lessonContentScrollView.Set(OnClickContent);
        SetBadge(groups);
        // An id above 0 opens that group directly, provided it exists and can still be played;
        // otherwise the usual list comes up. The early return passes over the remembered group.
        if (owner.GetId() is > 0 and var id
            && Store.LessonGroup.Get(id) is { } asked
            && Time.IsPlayable(asked.EndAt))
        {
            buttonGroup.SetActive(CategoryIndex(asked.Category));
            lessonScrollView.SetCategory(asked.Category);
            ClickLesson(asked, null);
            return;
        }

        // Has to come before SetSeleceCanvasEnable(true), which clears isSelectGroup and would
        // lose the category of the group left open.
        var category = isSelectGroup && currentLessonGroup is { } open ? open.Category : LessonGroupCategory.Main;
        buttonGroup.SetActive(CategoryIndex(category));
        lessonScrollView.SetCategory(category);
        SetSeleceCanvasEnable(true);
        SetLessonContentCanvasEnable(true);
        if (Temp.lessonGroup is { } remembered)
        {
            ClickLesson(remembered, Temp.lessonGroupItem);
        }
    }

    /// <summary>Closes an open group first; only the group list goes back to the menu.</summary>
    protected override void OnClickHeader()
    {
        if (!isSelectGroup)
        {
            base.OnClickHeader();
            return;
        }

        CloseGroup(CloseSeconds);
        SetEscape();
    }

    protected override void OnDestroyed()
    {
        limitTextMonitor?.Release();
        textMonitor?.Release();
    }

    private static int CategoryIndex(LessonGroupCategory category) => (int)category - 1;

    /// <summary>What is faded out is also put out of the frame, which then draws nothing for it.</summary>
    private static void Show(CanvasGroup group, bool shown) =>
        (group.Alpha, group.Interactable, group.TakesHits, group.Node.Active) = (shown ? 1 : 0, shown, shown, shown);

    private static void ReloadLive() =>
        OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, (int)LiveState.Top);

    /// <summary>
    /// The remembered group is dropped at once, so OnEnter does not reopen it, but isSelectGroup
    /// stays true until the list has slid out and the groups return.
    /// </summary>
    private void CloseGroup(float seconds)
    {
        (Temp.lessonGroup, Temp.lessonGroupItem) = (null, null);
        listTween?.Kill();
        listTween = ListNode.MoveLocalXTo(ListAwayX, seconds).WhenDone(() =>
        {
            SetLessonContentCanvasEnable(true);
            SetSeleceCanvasEnable(true);
        });
    }

    private void SetBadge(LessonGroup[] groups)
    {
        var counts = GlobalDataManager.I.SaveDataLive.GetUnopendLessonCategoryCount();
        var hasDaily = Array.Exists(groups, group => group.Category == LessonGroupCategory.Daily);
        var hasEvent = Array.Exists(groups, group => group.Category == LessonGroupCategory.Event);
        buttonGroup.Setbadge(0, counts[0]);
        buttonGroup.Setbadge(1, counts[1]);
        if (hasEvent)
        {
            buttonGroup.Setbadge(2, counts[2]);
        }

        // The daily and event buttons are shown only while a group of their category is active;
        // the main button is left as it is.
        buttonGroup.SetButtonActive(1, hasDaily);
        buttonGroup.SetButtonActive(2, hasEvent);
    }

    private void SetExpire(LessonGroup group)
    {
        // A group without an end, or one already past it, shows no time limit, and the last
        // group's countdown is released so that it stops writing to limitText.
        if (group.EndAt is { } end && !Time.IsExpire(end))
        {
            SetExpireEnable(true);
            limitTextMonitor = Time.Monitor.CountDown(
                limitTextMonitor, limitText, end, Expire, TextTemp.CommonRemainig);

            return;
        }

        limitTextMonitor?.Release();
        limitTextMonitor = null;
        SetExpireEnable(false);

        // Only the text changes when time runs out; the group stays on show and OnClickContent
        // turns taps away.
        void Expire() => limitText.SetText(TextTemp.CommonExpire);
    }

    /// <summary>For an event group, whether a battle of its event runs now, and the way to it.</summary>
    private void SetEventInfo()
    {
        var group = currentLessonGroup;
        eventSceneObject.Active = group is { IsEvent: true };
        if (group is not { IsEvent: true })
        {
            textMonitor?.Release();
            textMonitor = null;
            return;
        }

        // No session, or one without an end, counts as no battle.
        if (Store.Session.GetActiveSessionByEventId(group.EventId) is not { EndAt: { } end } session)
        {
            SetEventSessionEmpty();
            return;
        }

        balloonOccurObject.Active = false;
        balloonLimitObjec.Active = true;
        toEventBattleButton.SetInteractable(true);
        toEventBattleButton.SetClickAction(() => owner.ChangeState(LiveState.SessionDeckSelect, session.Id));
        textMonitor = Time.Monitor.CountDown(
            textMonitor, eventBattleText, end, SetEventSessionEmpty, TextTemp.EventBattleTimePrefix,
            TextTemp.EventBattleTimeSuffix);
    }

    /// <summary>
    /// Reached both when no battle runs and when its countdown ends, so the battle button also goes
    /// dead while the panel stays open.
    /// </summary>
    private void SetEventSessionEmpty()
    {
        balloonOccurObject.Active = true;
        balloonLimitObjec.Active = false;
        toEventBattleButton.SetInteractable(false);
        toEventBattleButton.RemoveClickAction();
        textMonitor?.Release();
        textMonitor = null;
    }
}
