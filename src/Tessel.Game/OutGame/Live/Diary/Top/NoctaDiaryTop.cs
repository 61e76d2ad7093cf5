/*
 * Runs the bed from the choice of a character to its waking. Prepare restores the state from the
 * server's reply; a pick then goes through SelectedChara, the course dialog where courses are
 * open, and PutToBed, whose callbacks send the start request. SetBalloon follows the sleep with a
 * countdown and decides whether a tap makes the sleeper fidget or wakes it. WakeUp sends the end
 * request and hands the reply to WakeUpImpl. The fields currentSeelpChara, selectCharaId and
 * isSleepProcess together decide whether a new pick is accepted.
 */
namespace Tessel.OutGame;

/// <summary>
/// The bed: choose a character (and a course, where courses are open), pat it to sleep, watch the night count down,
/// and wake it for its items and the page it wrote.
/// </summary>
public sealed partial class NoctaDiaryTop : NoctaDiaryAbstract
{
    private const float DropInterval = 0.2f;
    private const float WakeSeconds = 2;

    /// <summary>
    /// Lowered when the character dialog opens and raised once a pick has been handled; the course
    /// routine waits for it.
    /// </summary>
    private static bool m_isCharaSelectActionEnd;

    [Authored] private ButtonExtension noctaDialyListButton;
    [Authored] private ButtonExtension charaSleepButton;
    [Authored] private ButtonExtension helpButton;
    [Authored] private ButtonExtension changeCharaButton;
    [Authored] private LiveNoctaDiaryInputHandler inputHandler;
    [Authored] private Node balloonObject;
    [Authored] private RichText expireTimeText;
    [Authored] private Image getItemImage;
    [Authored] private Node itemGetEffect;
    [Authored] private Node dropItemResource;
    [Authored] private CharaScrollDialog charaScrollDialog;

    private DiaryChara[] diaryCharas = [];
    /// <summary>
    /// The character whose sleep has an end time, whether that is still ahead or already past; null
    /// while nobody has to be woken.
    /// </summary>
    private DiaryChara? currentSeelpChara;
    /// <summary>
    /// The character last sent to the bed, or 0 for none. Picking the same one again is ignored.
    /// </summary>
    private int selectCharaId;
    private SelectCourseState m_selectedCourseState;
    private DiaryCourse[] m_diaryCourses = [];
    private int m_selectedCourseId = 1;
    /// <summary>
    /// True from the moment the character falls asleep until the start request has succeeded;
    /// currentSeelpChara blocks further picks from then on.
    /// </summary>
    private bool isSleepProcess;
    private TimeMonitor.TextMonitor? countdown;

    public enum SelectCourseState
    {
        Idle,
        SelectingCourse,
        ClickOK,
        ClickCancel,
    }

    public int SelectedCourseId => m_selectedCourseId;

    public bool IsSleepProcess
    {
        get => isSleepProcess;
        internal set => isSleepProcess = value;
    }

    internal TimeMonitor.TextMonitor? Countdown => countdown;

    public DiaryChara? SleepingChara => currentSeelpChara;

    private static bool IsOpenCourse => GlobalDataManager.I.OutGameData.IsOpenDiaryCourse;

    /// <summary>
    /// Null once the panel or its background is gone. Routines and callbacks can outlast both, so
    /// ask again instead of keeping the result.
    /// </summary>
    private LiveNoctaDiaryBackground? Bed => owner.IsAlive() ? owner.NoctaDiaryBackground.IfAlive() : null;

    /// <summary>Calls the action only for a list that is there, and only where courses are open.</summary>
    public static void IsCourseDiaryAndNotNullExec<T>(T[]? targetArray, Action<T[]>? action)
    {
        if (action is not null && targetArray is not null && IsOpenCourse)
        {
            action(targetArray);
        }
    }

    public override void OnInit()
    {
        noctaDialyListButton.SetClickAction(OnClickDiaryList);
        charaSleepButton.SetClickAction(OnClickCharaSleep);
        // Choosing and changing a character open the same dialog; the two buttons differ in when
        // they are shown.
        changeCharaButton.SetClickAction(OnClickCharaSleep);
        helpButton.SetClickAction(OnClickHelp);
        changeCharaButton.Node.Active = false;
    }

    public override IEnumerator Prepare(DiaryTopResponse reply)
    {
        diaryCharas = reply.Charas ?? [];
        m_diaryCourses = reply.DiaryCourses ?? [];
        IsCourseDiaryAndNotNullExec(m_diaryCourses, courses =>
        {
            if (courses.FirstOrDefault(course => course.IsUsing) is { } inUse)
            {
                // Shows the bed of the course in use, even before a character is placed.
                Bed?.SetupBedState(inUse.DiaryCourseId);
            }
        });

        // A new entry starts afresh: a failed start must not leave every later pick ignored.
        (currentSeelpChara, selectCharaId, isSleepProcess) = (null, 0, false);
        // EndAt is also set for a character that has finished sleeping but was not woken. If
        // several have one, the last in the list is taken.
        foreach (var chara in diaryCharas.Where(chara => chara.EndAt.HasValue))
        {
            currentSeelpChara = chara;
        }

        changeCharaButton.Node.Active = false;
        charaSleepButton.Node.Active = true;
        charaSleepButton.SetInteractable(true);
        noctaDialyListButton.SetInteractable(true);
        balloonObject.Active = false;

        // The input is readied before the balloon arms it: readying it the first time switches its layer off, and a
        // character found asleep after a relaunch could then be neither tossed nor woken.
        Bed?.SetInput(inputHandler);
        if (currentSeelpChara is { } sleeper && Bed is { } bed)
        {
            charaSleepButton.SetInteractable(false);
            var placed = false;
            // False when the time ran out while the player was away; SetBalloon then offers the
            // waking straight away.
            var asleep = sleeper.EndAt > GlobalDataManager.I.Time.CurrentTime;
            yield return bed.SetSleep(sleeper, asleep, () => placed = true);
            // The balloon waits for the bed's callback as well as for its routine, so that it does
            // not appear before the character is in place.
            yield return Wait.Until(() => placed);
            SetBalloon(sleeper);
        }
    }

    public override IEnumerator StateEnter()
    {
        Bed?.SetTopProfile();
        // OnClickHelp marks the tutorial as read, so it opens by itself once. If the input blocks
        // it, it stays unread and is tried at the next entry.
        if (!GlobalDataManager.I.SaveDataCommon.IsShowNoctaDiaryTutorial)
        {
            OnClickHelp();
        }

        yield return null;
    }

    /// <summary>
    /// The countdown is left running while the list is shown, so the character can still become
    /// ready to wake there. Exit is what releases it.
    /// </summary>
    public override void StateExit()
    {
    }

    /// <summary>
    /// The countdown goes with the screen, so that it cannot wake a bed that is gone, and so does the hold of a waking,
    /// whose routine stops with the diary.
    /// </summary>
    public override void Exit()
    {
        countdown?.Release();
        wakingBlocker.Release();
        if (owner.IsAlive() && Bed is { } bed)
        {
            bed.ResetInput();
        }

        // Runs even when the panel is gone, since the input handler belongs to this screen and not
        // to the bed.
        inputHandler.Reset();
    }

    public override bool CanEscape() => !inputHandler.EscapeBlock;

    public void OnClickHelp()
    {
        if (inputHandler.EscapeBlock)
        {
            return;
        }

        GlobalDataManager.I.SaveDataCommon.ReadNoctaDiaryTutorial();
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.NOCTA_DIARY);
    }

    public void OnClickDiaryList()
    {
        if (!inputHandler.EscapeBlock)
        {
            Transition(NoctaDiaryState.List);
        }
    }

    /// <summary>
    /// Opens the choice of a character. Without courses a pick closes the dialog at once; with them
    /// it stays open until a course is confirmed, so that a cancelled course leads back to it.
    /// </summary>
    public void OnClickCharaSleep()
    {
        if (inputHandler.EscapeBlock)
        {
            return;
        }

        inputHandler.OpenChangeChara();
        m_isCharaSelectActionEnd = false;
        charaScrollDialog.Open(
            diaryCharas,
            chara =>
            {
                // Must come before the flag is raised: with courses open it starts the routine
                // that waits for that flag.
                SelectedChara(chara);
                if (IsOpenCourse)
                {
                    m_isCharaSelectActionEnd = true;
                }
                else
                {
                    UIManager.I.CloseCustomDialog();
                }
            },
            inputHandler.CloseChangeChara,
            selectCharaId);
    }

    /// <summary>
    /// Ignores the pick while someone has to be woken, while a character is falling asleep, and
    /// when it is the one already sent to the bed. Otherwise it asks for a course first or goes
    /// straight to the bed.
    /// </summary>
    public void SelectedChara(DiaryChara chara)
    {
        if (currentSeelpChara is not null || chara.CharaId == selectCharaId || isSleepProcess)
        {
            return;
        }

        if (IsOpenCourse)
        {
            owner.StartRoutine(SelectCourseDialogAndDoSleep(chara));
        }
        else
        {
            ToBedChibiCharaExec(chara);
        }
    }

    /// <summary>
    /// Asks for a course on top of the character dialog and puts the character to bed on OK. The
    /// course dialog answers through callbacks that change m_selectedCourseState, and the routine
    /// waits until it is no longer SelectingCourse.
    /// </summary>
    public IEnumerator SelectCourseDialogAndDoSleep(DiaryChara chara)
    {
        m_selectedCourseState = SelectCourseState.SelectingCourse;
        yield return Wait.Until(() => m_isCharaSelectActionEnd);
        // The node three levels above the list is hidden while a course is chosen. Both ways out
        // have to show it again, or the next opening would find it hidden; a change to the
        // dialog's nesting must be followed here.
        var listRoot = charaScrollDialog.GetTransform().Parent?.Parent?.Parent;
        listRoot?.Active = false;
        OutGameManager.I.Dialog.OpenSelectCourseDialog(
            m_diaryCourses,
            SetDiaryCourseId,
            () => m_selectedCourseState = SelectCourseState.ClickOK,
            () => m_selectedCourseState = SelectCourseState.ClickCancel);
        yield return Wait.While(() => m_selectedCourseState == SelectCourseState.SelectingCourse);
        // selectCharaId has not been touched yet, so after a cancel the same character can be
        // picked again.
        if (m_selectedCourseState == SelectCourseState.ClickCancel)
        {
            listRoot?.Active = true;
            m_selectedCourseState = SelectCourseState.Idle;
            yield break;
        }

        var closed = false;
        UIManager.I.CloseCustomDialog(() => closed = true);
        // The list is switched on again after the dialog has closed, so it does not reappear while
        // closing.
        yield return Wait.Until(() => closed);
        listRoot?.Active = true;
        m_selectedCourseState = SelectCourseState.Idle;
        ToBedChibiCharaExec(chara);
    }

    public void ToBedChibiCharaExec(DiaryChara chara)
    {
        if (Bed is not { } bed)
        {
            return;
        }

        changeCharaButton.Node.Active = true;
        charaSleepButton.Node.Active = false;
        // Set before the routine starts, so a second tap on the same character does not start it
        // twice. Another character can still be picked until OnFallingAsleep.
        selectCharaId = chara.CharaId;
        inputHandler.Reset();
        diary.StartRoutine(PutToBed(bed, chara));
    }

    /// <summary>
    /// With three courses, 5 becomes 3 and -1 becomes 0. The bound is the number of courses, not a
    /// lookup of their ids.
    /// </summary>
    public void SetDiaryCourseId(int courseId) => m_selectedCourseId = Math.Clamp(courseId, 0, m_diaryCourses.Length);

    /// <summary>
    /// Sets the balloon and the meaning of a tap from the character's end time. Null changes
    /// nothing, no end time hides the balloon, a past one offers the waking, and a future one
    /// starts the countdown with fidgeting on tap.
    /// </summary>
    public void SetBalloon(DiaryChara? chara)
    {
        if (chara is null)
        {
            return;
        }

        if (chara.EndAt is not { } endAt)
        {
            balloonObject.Active = false;
            return;
        }

        balloonObject.Active = true;
        if (GlobalDataManager.I.Time.IsExpire(endAt))
        {
            PrepareWakeUp();
            return;
        }

        expireTimeText.Node.Active = true;
        getItemImage.Node.Active = false;
        // Kept in the field so that Exit can release it; OnSleepOver is called when it runs out.
        countdown = GlobalDataManager.I.Time.Monitor.CountDown(countdown, expireTimeText, endAt, OnSleepOver, "", "");

        // Removing the handler first keeps it subscribed once however often this runs; otherwise
        // one tap would fidget twice.
        inputHandler.ClickEvent -= Fidgeting;
        inputHandler.ClickEvent += Fidgeting;
        inputHandler.SetCanvasEnable(true);
    }

    /// <summary>
    /// Changes a tap from fidgeting to waking. It is reached from SetBalloon when the time is
    /// already past and from OnSleepOver when it runs out on screen, so WakeUp is removed before it
    /// is added to keep one subscription.
    /// </summary>
    public void PrepareWakeUp()
    {
        expireTimeText.Node.Active = false;
        getItemImage.Node.Active = true;
        inputHandler.ClickEvent -= Fidgeting;
        inputHandler.ClickEvent -= WakeUp;
        inputHandler.ClickEvent += WakeUp;
        inputHandler.SetCanvasEnable(true);
    }

    public void Fidgeting()
    {
        if (Bed is { } bed)
        {
            bed.StartRoutine(bed.DoFidgeting());
        }
    }

    public void WakeUp()
    {
        // A tap counts just on the bed screen, with a sleeper whose time is over by the game's
        // clock.
        if (diary.State == NoctaDiaryState.List || currentSeelpChara is not { EndAt: { } endAt } sleeper
            || !GlobalDataManager.I.Time.IsExpire(endAt))
        {
            return;
        }

        // The handler, the input and the sleeper are cleared before the request goes out, so a
        // second tap cannot send another.
        inputHandler.ClickEvent -= WakeUp;
        inputHandler.SetCanvasEnable(false);
        currentSeelpChara = null;
        NetworkManager.I.Request(new DiaryEndApi
        {
            Param = { CharaId = sleeper.CharaId },
            OnSuccess = reply =>
            {
                // Nobody waits to be woken any more; the Live top's mark goes with that.
                if (GlobalDataManager.I.Data.BadgeDataSet is not null)
                {
                    // The stored data outlives this screen, so it is updated before the check
                    // whether the screen is still there.
                    GlobalDataManager.I.Data.ResetDiaryBadge();
                }

                if (!this.IsAlive())
                {
                    return;
                }

                // Lets the character that has just woken be chosen again.
                selectCharaId = 0;
                diary.StartRoutine(WakeUpImpl(reply));
                // Puts the server's new state of the character into the list that the next choice
                // shows; an unknown id leaves the list as it is.
                var at = Array.FindIndex(diaryCharas, chara => chara.CharaId == reply.Chara.CharaId);
                if (at >= 0)
                {
                    diaryCharas[at] = reply.Chara;
                }

                // A reply with no courses keeps the ones already known.
                if (reply.DiaryCourses is { Length: > 0 } courses)
                {
                    m_diaryCourses = courses;
                }
            },
        });
    }

    /// <summary>
    /// Called by the countdown when the night is over; it brightens the bed and arms the waking
    /// without sending anything.
    /// </summary>
    private void OnSleepOver()
    {
        if (!this.IsAlive() || Bed is not { } bed)
        {
            return;
        }

        SoundManager.I.SE.PlayOnLoad(SE_ID.NOCTADIARY_WAKABLE);
        bed.SpriteNightEnable(false, 5, 1);
        PrepareWakeUp();
    }

    private IEnumerator PutToBed(LiveNoctaDiaryBackground bed, DiaryChara chara)
    {
        // The bed calls back at two points: OnFallingAsleep closes the choice, and StartSleep
        // sends the request to the server.
        yield return bed.ToBedChibiChara(chara, m_selectedCourseId, () => StartSleep(chara), OnFallingAsleep);
        if (bed.Chara is null)
        {
            // A character that could not be drawn can be chosen again.
            selectCharaId = 0;
            changeCharaButton.Node.Active = false;
            charaSleepButton.Node.Active = true;
        }
    }

    /// <summary>
    /// From here the choice is final: picks are ignored and the dialog is closed. The sleep button
    /// returns in place of the change button but cannot be pressed, and stays so until WakeUpImpl
    /// or Prepare enables it.
    /// </summary>
    private void OnFallingAsleep()
    {
        isSleepProcess = true;
        UIManager.I.CloseCustomDialog();
        inputHandler.Reset();
        changeCharaButton.Node.Active = false;
        charaSleepButton.Node.Active = true;
        charaSleepButton.SetInteractable(false);
        noctaDialyListButton.SetInteractable(true);
    }

    private void StartSleep(DiaryChara chara)
    {
        inputHandler.Reset();
        UIManager.I.CloseCustomDialog();
        NetworkManager.I.Request(new DiaryStartApi
        {
            Param = { CharaId = chara.CharaId, DiaryCourseId = m_selectedCourseId },
            OnSuccess = reply =>
            {
                var store = GlobalDataManager.I.Data;
                store.SaveBadgeDataSet(reply.Badge, false);
                // The notification needs the character's name and an end time; without either none
                // is set, and the sleep goes on regardless.
                if (store.Chara.Get(reply.Chara.CharaId) is { } master && reply.Chara.EndAt is { } endAt)
                {
                    // Whole seconds from now, with the fraction cut off: an end eight hours ahead
                    // gives 28800.
                    var seconds = (int)(endAt - GlobalDataManager.I.Time.CurrentTime).TotalSeconds;
                    LocalNotification.Set(
                        LocalNotification.Type.NoctaDiaryWake,
                        seconds,
                        overrideBody: string.Format(TextTemp.LiveNoctaDiaryNotificationBody, master.FirstName));
                }

                // The reply's data is stored even if the player has left; what follows the check
                // concerns the screen alone.
                store.SaveUserDataSet(reply.UserData);
                if (!this.IsAlive())
                {
                    return;
                }

                // Set before isSleepProcess is cleared, so that one of the two blocks a new pick
                // throughout.
                currentSeelpChara = reply.Chara;
                SetBalloon(currentSeelpChara);
                isSleepProcess = false;
            },
        });
    }
}
