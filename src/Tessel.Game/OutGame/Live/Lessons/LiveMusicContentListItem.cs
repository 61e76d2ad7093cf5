/*
 * Keeps one reusable row in step with the lesson it currently shows. Init builds the guest's icon
 * and gauge and wires the button; Set then runs for each lesson the row takes on and rewrites what
 * the last one left. The card and the guest's name come through callbacks that may answer after
 * the row has moved on, so they compare the lesson field with the lesson they were asked for. A
 * tap hands the lesson and isStartLock to the action given to Init.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

/// <summary>
/// A lesson of the open group: its guest, the LP it costs, the guest's sensitivity, the stars of its current missions,
/// and marks for locked, new, interrupted and not-yet-started lessons.
/// </summary>
public sealed partial class LiveMusicContentListItem : Component
{
    [Authored] private Label charaText;
    [Authored] private Label missionText;
    [Authored] private Image[] starBaseImages = new Image[3];
    [Authored] private Image[] starImages = new Image[3];
    [Authored] private RichText requirePoint;
    [Authored] private Node cardIconRoot;
    [Authored] private ButtonExtension button;
    [Authored] private RichText SensitivityGaugeText;
    [Authored] private Node lockClickImage;
    [Authored] private Node lockImage;
    [Authored] private Node playingImage;
    [Authored] private Node guestStoryGaugeRoot;
    [Authored] private Node newObject;
    [Authored] private Node startLockObject;
    [Authored] private RichText startLockText;
    private CardIcon? cardIcon;
    private LessonGuestStoryGauge? guestStoryGauge;
    private Action<Net.Lesson, bool>? onClickAction;
    private Net.Lesson? lesson;
    /// <summary>
    /// Whether Set found the lesson waiting for its start time. It is not refreshed as the clock
    /// runs, so the receiver of a tap compares the time again.
    /// </summary>
    private bool isStartLock;

    public Net.Lesson? Lesson => lesson;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Init(Action<Net.Lesson, bool>? onClickAction)
    {
        this.onClickAction = onClickAction;
        // The handler reads the field at tap time, so a reused row reports the lesson it shows
        // now, and a row without one does nothing.
        button.SetClickAction(() =>
        {
            if (lesson is not null)
            {
                this.onClickAction?.Invoke(lesson, isStartLock);
            }
        });
        cardIcon ??= CardIcon.Create(cardIconRoot, 100, CardDetail.Element | CardDetail.RarityEffect | CardDetail.Dormitory);
        cardIcon.SetNPC(true);
        if (guestStoryGauge is null)
        {
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(3);
        }

        button.SetIColorTint();
    }

    public void Set(Net.Lesson lesson)
    {
        this.lesson = lesson;
        guestStoryGauge?.Init(lesson.Guest.GaugeCount);
        requirePoint.SetText(lesson.SubLp);
        // The name is emptied at once, since the request below may be answered later and the last
        // guest's name would stay on show until then.
        charaText.Text = "";
        Store.Card.GetOrRequest(lesson.Guest.CardId, card =>
        {
            if (card is null || !this.IsAlive() || this.lesson != lesson)
            {
                return;
            }

            cardIcon?.UpdateIcon(card, lesson.Guest.ImageType);
            Store.Chara.GetOrRequest(card.CharaId, chara =>
            {
                if (chara is not null && this.IsAlive() && this.lesson == lesson)
                {
                    charaText.Text = chara.Name;
                }
            });
        });
        SensitivityGaugeText.SetText(lesson.Guest.GetSensitivityGaugeText());
        guestStoryGauge?.UpdateFillAmount(lesson.Guest.Sensitivity, doAnimation: false);
        playingImage.Active = Store.UserCurrentLesson?.PlayingId == lesson.Id;
        var isOpen = lesson.Status == OpenStatus.Open;
        lockImage.Active = lockClickImage.Active = !isOpen;
        SetMissionStars(lesson);
        newObject.Active = isOpen && !GlobalDataManager.I.SaveDataLive.IsOpenLesson(lesson.Id);
        button.SetTutorialTargetTag("LessonSelect" + lesson.Id);
        // A start equal to the current time no longer counts as waiting: for a locked lesson due
        // at 12:00 this is true at 11:59 and false at 12:00. Without a StartAt it is false.
        isStartLock = !isOpen && lesson.StartAt is { } start && start > GlobalDataManager.I.Time.CurrentTime;
        startLockObject.Active = isStartLock;

        // The opening time takes the place of the missions, which a lesson not yet open has nothing to say of.
        missionText.Node.Parent!.Active = !isStartLock;
        if (isStartLock)
        {
            startLockText.SetText(string.Format(
                TextTemp.LessonStartLock,
                TimeManager.DateTimeToString(lesson.StartAt!.Value, TextTemp.LessonStartLockDate)));
        }
    }

    /// <summary>
    /// The stars of the current level's missions. A row is reused for other lessons, so a star beyond this lesson's
    /// missions is put out rather than left as the last lesson lit it.
    /// </summary>
    private void SetMissionStars(Net.Lesson lesson)
    {
        var level = lesson.MissionLevel;
        missionText.Text = MissionSprite.GetMissionName(level);
        var baseSprite = MissionSprite.GetMissionBaseSprite(level);
        foreach (var star in starBaseImages)
        {
            star.Sprite = baseSprite;
        }

        // Levels count from 1, so level 2 reads MissionSets[1]. Level 0, a level past the sets,
        // and missing sets or missions give an empty array, which puts out all the stars.
        var missions = level > 0 && lesson.MissionSets?.Length >= level ? lesson.MissionSets[level - 1].Missions ?? [] : [];
        var achieved = missions.Length > 0 ? MissionSprite.GetMissionAchieveSprite(level) : null;
        foreach (var (index, star) in starImages.Index())
        {
            // With two missions the third star, index 2, fails the first test, so the array is not
            // read past its end.
            star.Enabled = index < missions.Length && missions[index].Status == MissionStatus.Cleared;
            star.Sprite = achieved;
        }
    }
}
