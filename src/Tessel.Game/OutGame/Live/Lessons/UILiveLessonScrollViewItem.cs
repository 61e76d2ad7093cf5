/*
 * Shows one lesson group on a card that can be given another group later. Init binds the tap
 * action once per card, and Set then fills in the group, deriving the lock, the playing mark and
 * the new mark from its lessons. SetTimer runs the countdown, which calls Expire at the group's
 * end. A tap goes to the list's action, or to the open condition when the card is locked.
 */
namespace Tessel.OutGame;

/// <summary>A lesson group's photo card in the group list, with its lock, its time left and a mark for new lessons.</summary>
public sealed partial class UILiveLessonScrollViewItem : Component
{
    [Authored] private LoadingImage photoImage;
    [Authored] private Image lockImage;
    [Authored] private Image fadeImage;
    [Authored] private Node playingIcon;
    [Authored] private ButtonExtension button;
    [Authored] private Node limitObject;
    [Authored] private RichText limitText;
    [Authored] private Label nameText;
    [Authored] private Node newObject;
    private Action<LessonGroup, UILiveLessonScrollViewItem>? onClick;
    private LessonGroup? lessonGroup;
    private bool isLock;
    private TimeMonitor.TextMonitor? textMonitor;

    public LessonGroup? Group => lessonGroup;

    /// <summary>The photo, whose place the opened group's picture flies from.</summary>
    public Node Photo => photoImage.Node;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static TimeManager Time => GlobalDataManager.I.Time;

    public void Init(Action<LessonGroup, UILiveLessonScrollViewItem>? onClick)
    {
        this.onClick = onClick;
        button.SetClickAction(OnClick);
    }

    public void Set(LessonGroup group)
    {
        lessonGroup = group;
        button.SetInteractable(true);
        photoImage.Load(group.AssetPath, isHide: true);
        nameText.Text = group.Name;
        var lessons = group.Lesson.GetAllByList();
        // The group is locked only when no lesson is open; one open lesson unlocks the card. All
        // is true for an empty list, so a group without lessons counts as locked too.
        isLock = lessons.All(lesson => lesson.Status == OpenStatus.Lock);
        lockImage.Node.Active = fadeImage.Node.Active = isLock;
        // Without a current lesson the id falls back to 0, and the playing mark then shows only if
        // a lesson has the id 0.
        var playing = Store.UserCurrentLesson?.PlayingId ?? 0;
        playingIcon.Active = lessons.Exists(lesson => lesson.Id == playing);
        SetTimer(group);
        button.SetInteractable(Time.IsPlayable(group.EndAt));
        button.SetTutorialTargetTag("LessonGroupButton" + group.Id);
        // A lesson counts as new when it is unlocked but not yet recorded as opened in the save
        // data.
        newObject.Active = lessons.Exists(lesson =>
            lesson.Status != OpenStatus.Lock && !GlobalDataManager.I.SaveDataLive.IsOpenLesson(lesson.Id));
    }

    /// <summary>Counts down to the group's end; one countdown serves every group that the card shows in turn.</summary>
    public void SetTimer(LessonGroup group)
    {
        if (group.EndAt is { } end && !Time.IsExpire(end))
        {
            limitObject.Active = true;
            // The previous monitor is passed in and the result kept, so a reused card carries on
            // with one countdown.
            textMonitor = Time.Monitor.CountDown(textMonitor, limitText, end, Expire, TextTemp.CommonRemainig);

            return;
        }

        // A group with no end, or one already past, must not keep the countdown of the group shown
        // before it.
        textMonitor?.Release();
        textMonitor = null;
        limitObject.Active = false;
    }

    public void OnClick()
    {
        if (lessonGroup is not { } group)
        {
            return;
        }

        if (!isLock)
        {
            // Passing the card itself lets the receiver reach its Photo.
            onClick?.Invoke(group, this);
        }
        else if (group.Lesson.GetByIndex(0)?.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition);
        }
    }

    public void Expire()
    {
        button.SetInteractable(false);
        limitObject.Active = false;
    }

    /// <summary>
    /// Ends the countdown with the card, since it writes to the card's limitText.
    /// </summary>
    protected override void OnDestroyed() => textMonitor?.Release();
}
