/*
 * Runs the last page from Show to either exit. Show fills in missions, guest and LP, slides the
 * view in and starts a routine that tells the rewards one by one; with event missions the buttons
 * stay hidden until a tap brings out the characters and the event's list. A retry passes checks on
 * expiry, LP and item or experience limits, then sends the prepare request, whose token the start
 * request carries, and ends in the Restart callback held by Data. ShowGuest must run before a
 * retry, as it also finds the level to play at.
 */
using Tessel.Chibi;
using Tessel.OutGame;
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// The last result page: the lesson's missions, the guest's story gauge, the LP left for another play, and the two ways
/// on, back to the Live tab or the same lesson again in this scene.
/// </summary>
public sealed partial class LessonResultMissionAndGuest : LessonResultBase
{
    public const string EnterHome = "ENTER_HOME";
    private const float SlideX = 1600;
    private const float SlideSeconds = 0.3f;
    private const float ChibiScale = 2000;
    private const float ChibiAppearSeconds = 0.7f;

    /// <summary>The star festival's two headliners, who come out to cheer the event's missions.</summary>
    private static readonly CardImage[] EventChibiCards =
    [
        new() { CardId = 11030002, ImageType = CardImageType.Awaken },
        new() { CardId = 11010002, ImageType = CardImageType.Awaken },
    ];

    [Authored] private Node m_viewGroup;
    [Authored] private Label m_name;
    [Authored] private Node m_cardIconRoot;
    [Authored] private RichText m_point;
    [Authored] private Node guestStoryGaugeRoot;
    [Authored] private Label missionCaption;
    [Authored] private UILessonMissionScrollView missionList;
    [Authored] private RichText m_lpLabel;
    [Authored] private RichText m_lpNextLabel;
    [Authored] private Node m_lpArrow;
    [Authored] private ButtonExtension m_lessonEndButton;
    [Authored] private ButtonExtension m_retryButton;
    [Authored] private Node guestInfoObj;
    [Authored] private Node ButtonGroupObj;
    [Authored] private UIItemLimitConfirmDialog itemLimitDialogResource;
    [Authored] private Node[] chibiCharaRoot = [];
    private LessonGuestStoryGauge? guestStoryGauge;
    /// <summary>
    /// Slots follow the order of EventChibiCards; a slot stays null while its character is loading
    /// or if the load failed, and EventCharas skips it.
    /// </summary>
    private ChibiChara?[] chibiCharaList = [];
    private UIItemLimitConfirmDialog? uiItemLimitConfirmDialog;
    private UIStaminaRecoverDialog? uiStaminaRecoverDialog;
    private UIChallengeReward? uiChallengeReward;
    private CardIcon? m_cardIcon;
    /// <summary>
    /// Starts at 1 and keeps its value when the reply's master data does not list the lesson.
    /// </summary>
    private int m_nextMissionLevel = 1;
    /// <summary>
    /// Set by the first prepare request and cleared only in Show, so one showing of the page sends
    /// at most one.
    /// </summary>
    private bool m_isCallingAPI;

    /// <summary>The mission level that a retry plays at.</summary>
    public int NextMissionLevel => m_nextMissionLevel;

    /// <summary>Whether the retry's requests have gone out since the page was shown.</summary>
    public bool IsCallingAPI => m_isCallingAPI;

    public bool ButtonsEnabled => m_lessonEndButton.Enabled && m_retryButton.Enabled;

    /// <summary>The event's characters that stand beside the event missions, as far as they have loaded.</summary>
    public IEnumerable<ChibiChara> EventCharas => chibiCharaList.OfType<ChibiChara>().Where(chara => chara.IsAlive());

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Null and empty event missions both count as no event.
    /// </summary>
    private bool IsEvent => Data.eventMissions is { Length: > 0 };

    public override void Show()
    {
        // During the tutorial the page is passed over: it leaves for home before anything is shown
        // or any routine starts.
        if (!TutorialManager.IsCompleteTutorial())
        {
            OnClickLessonEnd();
            return;
        }

        m_isCallingAPI = false;
        base.Show();
        ShowMissions(Data.missions, Data.missionLevel, isEvent: false);
        ShowGuest();
        StartRoutine(OpenDialogs());
        SetLpLabel();
        EnableButtons(true);
        m_lessonEndButton.SetClickAction(OnClickLessonEnd);
        m_retryButton.SetClickAction(OnClickRetry);
        m_retryButton.Interactable = TutorialManager.IsCompleteTutorial();
        // The view starts 1600 to the right and slides to 0, so the offset must be set before the
        // tween begins.
        m_viewGroup.LocalPosition = new Vector3(SlideX, 0, 0);
        m_viewGroup.MoveLocalXTo(0, SlideSeconds).Eased(Easing.OutQuart);

        var isEvent = IsEvent;
        // The places start out inactive, and Place turns each one on again when its character
        // arrives.
        Array.ForEach(chibiCharaRoot, root => root.Active = false);
        EnableTapReciever(isEvent);
        // With event missions the way on is a tap first; EventMissionPrepareProcess brings the
        // buttons back.
        ButtonGroupObj.Active = !isEvent;
        IsShowTouchGuide = isEvent;
        if (isEvent)
        {
            SetClickListener(OnClickTapReceiver);
            UIManager.I.ShowTouchScreen();
        }
        else
        {
            UIManager.I.HideTouchScreen();
        }
    }

    public void OnClickLessonEnd() => AppGameSceneManager.Dispatch(EnterHome);

    public void OnClickRetry()
    {
        var group = Store.LessonGroup.GetLessonGroupByLessonId(Data.lesson.Id);
        // A group without an end date never expires. This check comes before the buttons are
        // disabled, so they stay enabled behind the notice, whose closing leads home.
        if (group?.EndAt is { } endAt && GlobalDataManager.I.Time.IsExpire(endAt))
        {
            UIManager.I.OpenDialog(TextTemp.LessonExpireTime, OnClickLessonEnd, "");
            return;
        }

        EnableButtons(false);
        // True when the LP covers the cost: a cost of 10 with 10 held gives 0 and goes on, while 9
        // held gives 1 and opens the recovery dialog.
        if (Data.lesson.SubLp - Store.User.Lp.CurrentAmount < 1)
        {
            StartRetry(null);
            return;
        }

        uiStaminaRecoverDialog ??= Templates.Of<UIStaminaRecoverDialog>().Instantiate(Node);
        uiStaminaRecoverDialog.OpenLP(
            Data.lesson.SubLp,
            recover =>
            {
                // The recovery is only handed along here; CallStartApi invokes it after the start
                // request has succeeded.
                StartRetry(recover);
                SetLpLabel();
            },
            () => EnableButtons(true),
            () => EnableButtons(true));
    }

    /// <summary>In a lesson with event missions, the first tap turns the panel to them.</summary>
    public void OnClickTapReceiver() => StartRoutine(EventMissionPrepareProcess());

    /// <summary>The event's characters come out, and cheer while the event missions' rewards are shown.</summary>
    private IEnumerator EventMissionPrepareProcess()
    {
        // Taps are turned off before the first wait, so a second tap cannot start the sequence
        // again while the characters load.
        EnableTapReciever(false);
        UIManager.I.HideTouchScreen();
        // Waits until each load has succeeded or failed, so that the characters who made it appear
        // together.
        yield return LoadChibiChara();
        guestInfoObj.Active = false;
        ButtonGroupObj.Active = true;
        ShowMissions(Data.eventMissions, 1, isEvent: true);
        ShowChibiChara(true);
        PlayChibiCharaAnimation("appear");
        yield return Wait.Seconds(ChibiAppearSeconds);
        StartRoutine(OpenEventDialogs());
        yield return null;
    }

    /// <summary>The characters look forward to the first reward and cheer once the cleared ones have been shown.</summary>
    private IEnumerator OpenEventDialogs() => OpenClearMissionRewardDialog(
        Data.ResultData.Missions,
        1,
        isEvent: true,
        onFirstOpen: () => PlayChibiCharaAnimation("wakuwaku"),
        onCompleteHasClear: () => PlayChibiCharaAnimation("win"));

    private IEnumerator LoadChibiChara()
    {
        // With fewer places than cards no character is loaded, and the event sequence goes on
        // without them.
        if (chibiCharaRoot.Length < EventChibiCards.Length)
        {
            yield break;
        }

        // Characters from an earlier run are destroyed first, since the new array would drop the
        // only references to them.
        DestroyChibiChara();
        chibiCharaList = new ChibiChara?[EventChibiCards.Length];
        var loaded = 0;
        foreach (var (index, card) in EventChibiCards.Index())
        {
            var param = new ChibiCharaLoader.Param(card)
            {
                onLoaded = (chibi, _) =>
                {
                    // Failures raise the count as well, otherwise one failed load would keep the
                    // wait below from ever ending.
                    loaded++;
                    // The page may be gone by the time the load ends; the character then has no
                    // parent to go to and is destroyed here.
                    if (!this.IsAlive())
                    {
                        chibi.Node.Destroy();
                        return;
                    }

                    Place(chibi, index);
                    // Stored by card index rather than by arrival, so the slots keep their order
                    // whichever load ends first.
                    chibiCharaList[index] = chibi;
                },
                onError = () => loaded++,
            };
            param.animCtrlPathList.Add(ResourcePath.GetVoteResultAnimationPath());
            ChibiCharaLoader.Load(param);
        }

        yield return Wait.Until(() => loaded >= EventChibiCards.Length);
    }

    /// <summary>The first stands on the left facing right, the second on the right facing left.</summary>
    private void Place(ChibiChara chibi, int index)
    {
        chibiCharaRoot[index].Active = true;
        chibi.Node.SetParent(chibiCharaRoot[index], keepWorld: false);
        chibi.SetLayer(Constant.Layer.UIScene);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.SetDirection(isLeft: index != 0);
        chibi.Node.LocalPosition = Vector3.Zero;
        chibi.Node.LocalScale = new Vector3(ChibiScale);
        chibi.Node.LocalRotation = Euler.ToRotation(0, 180, 0);
        // Left inactive after placing, so an early arrival stays unseen until ShowChibiChara
        // reveals them all.
        chibi.Node.Active = false;
    }

    private void ShowChibiChara(bool isShow)
    {
        foreach (var chara in EventCharas)
        {
            chara.Node.Active = isShow;
        }
    }

    private void PlayChibiCharaAnimation(string state)
    {
        foreach (var chara in EventCharas)
        {
            chara.Animation.Play(state, true, 0, "");
        }
    }

    private void DestroyChibiChara()
    {
        foreach (var chara in EventCharas)
        {
            chara.Node.Destroy();
        }

        chibiCharaList = [];
    }

    /// <param name="recover">The chosen LP recovery, sent once the new play has started.</param>
    private void StartRetry(Action? recover)
    {
        // Holding an item at its limit or being at maximum experience asks for confirmation first;
        // cancelling enables the buttons again.
        if (Store.UserItem.HasLimitItem() || Store.IsMaxExpPoint())
        {
            uiItemLimitConfirmDialog ??= itemLimitDialogResource.Instantiate(Node);
            uiItemLimitConfirmDialog.Open(() => CallPrepareApi(recover), () => EnableButtons(true));
            return;
        }

        CallPrepareApi(recover);
    }

    private void CallPrepareApi(Action? recover)
    {
        // Guards against a second request, as the confirm dialog's callback can also lead here.
        if (m_isCallingAPI)
        {
            return;
        }

        m_isCallingAPI = true;
        // The shared lesson data takes the new level now, because RestartLesson reads it from
        // there once both replies are in.
        Data.missionLevel = m_nextMissionLevel;
        // The same number picks the saved deck; if none is stored under it, a new deck object
        // carrying just that number is sent.
        var deckNo = Data.ResultData.DeckNo;
        NetworkManager.I.Request(new LessonPrepareApi
        {
            Param = new LessonPrepareRequest
            {
                Id = Data.lesson.Id,
                DeckNo = deckNo,
                UserDeck = Store.UserLessonDeck.Get(deckNo) ?? new UserLessonDeck { DeckNo = deckNo },
            },
            OnSuccess = prepare => CallStartApi(prepare, recover),
            OnError = LeaveOnError,
        });
    }

    private void CallStartApi(LessonPrepareResponse prepare, Action? recover) => NetworkManager.I.Request(
        new LessonStartApi
        {
            Param = new LessonStartRequest { Token = prepare.Token },
            OnSuccess = start =>
            {
                // The reply may come after the page has been destroyed; then neither the store nor
                // the lesson is touched.
                if (!this.IsAlive())
                {
                    return;
                }

                // The order counts: the user data is saved first, so the restarted lesson finds it
                // in the store, and the recovery comes last.
                Store.SaveUserDataSet(start.Data);
                RestartLesson(prepare, start);
                recover?.Invoke();
            },

            // A failed start also strands the player on this last page unless it leaves.
            OnError = LeaveOnError,
        });

    private void LeaveOnError(ApiErrorEventArgs args)
    {
        // Leaves only if the page still exists and the network manager says this error needs
        // handling.
        if (this.IsAlive() && NetworkManager.IsNeedErrorHandling(args))
        {
            OnClickLessonEnd();
        }
    }

    private void RestartLesson(LessonPrepareResponse prepare, LessonStartResponse start)
    {
        // Without a restart callback the lesson cannot begin again in this scene, so the page goes
        // home instead.
        if (Data.Restart is not { } restart)
        {
            OnClickLessonEnd();
            return;
        }

        DestroyChibiChara();
        Node.Active = false;
        restart(prepare, start, Data.missionLevel);
    }

    private IEnumerator OpenDialogs()
    {
        // The mission rewards come first; the dialogs for what was newly opened wait until the
        // last of them is closed.
        yield return OpenClearMissionRewardDialog(Data.ResultData.Missions, Data.missionLevel, isEvent: false);
        var closed = false;
        UIManager.I.OpenDialog(Data.ResultData.GetDialogDataList(DialogType.Opened), () => closed = true);
        while (!closed)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Shows one reward dialog per cleared mission, each waiting for the one before to close. With
    /// missions cleared, not cleared, cleared, it opens twice, while onFirstOpen and
    /// onCompleteHasClear run once each; with none cleared, neither runs.
    /// </summary>
    private IEnumerator OpenClearMissionRewardDialog(
        LessonMission[]? missions,
        int level,
        bool isEvent,
        Action? onFirstOpen = null,
        Action? onCompleteHasClear = null)
    {
        var isOpened = false;
        foreach (var mission in missions ?? [])
        {
            if (mission.Status != MissionStatus.Cleared)
            {
                continue;
            }

            // Declared inside the loop so each mission waits on its own flag; the dialog's
            // callback sets it and the loop below checks it every frame.
            var closed = false;
            SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.MissionCleared);
            // One dialog instance is created on first need and reused for all later missions, the
            // event's included.
            uiChallengeReward ??= Templates.Of<UIChallengeReward>().Instantiate(Node);
            if (!isOpened)
            {
                onFirstOpen?.Invoke();
            }

            isOpened = true;
            uiChallengeReward.Open(mission, level, isEvent, () => closed = true);
            while (!closed)
            {
                yield return null;
            }
        }

        if (isOpened)
        {
            onCompleteHasClear?.Invoke();
        }
    }

    private void ShowMissions(LessonMission[]? missions, int level, bool isEvent)
    {
        missionCaption.Text = isEvent ? TextTemp.HomeMissionEvent : MissionSprite.GetMissionName(level);
        missionList.InitView(missions, level, isComplete: false, isEvent);
    }

    private void ShowGuest()
    {
        // The event sequence may have hidden the panel in an earlier showing.
        guestInfoObj.Active = true;
        if (Data.GuestCard is { } card)
        {
            m_name.Text = Data.GuestName;
            // The icon is created once, and later showings only update its card.
            if (m_cardIcon is null)
            {
                m_cardIcon = CardIcon.Create(m_cardIconRoot, 130, CardDetail.Element | CardDetail.Dormitory);
                m_cardIcon.SetNPC(true);
            }

            m_cardIcon.UpdateIcon(card, Data.GuestImageType, isGetChara: true);
        }

        // This call also sets m_nextMissionLevel, so it has to run even if the gauge were not
        // needed.
        var sensitivity = GetGuestSensitivitySetNextMissionLevel();
        // At least 1, so the label never divides the maximum by zero.
        var count = Math.Max(1, Data.GuestGaugeCount);
        if (guestStoryGauge is null)
        {
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(Data.GuestGaugeCount);
        }

        guestStoryGauge.UpdateFillAmount(sensitivity, doAnimation: false);
        // Counts whole segments filled, rounded down. With 4 segments, a sensitivity of half the
        // maximum gives 2 of 4, and anything just below that gives 1 of 4.
        m_point.Text = string.Format(
            TextTemp.CommonGauge,
            (int)MathF.Floor(sensitivity / ((float)Constant.MAX_GUEST_SENSIVILITY / count)),
            count);
    }

    /// <summary>
    /// Looks the lesson up in the end reply's master data and takes both values from the first
    /// match. A lesson without a guest, or one that is not listed, falls back to the sensitivity in
    /// Data.
    /// </summary>
    private int GetGuestSensitivitySetNextMissionLevel()
    {
        foreach (var group in Data.ResultData.Master?.LessonGroups ?? [])
        {
            foreach (var lesson in group.Lessons ?? [])
            {
                if (lesson.Id == Data.lesson.Id)
                {
                    m_nextMissionLevel = lesson.MissionLevel;
                    return lesson.Guest is { } guest ? guest.Sensitivity : Data.GuestSensitivity;
                }
            }
        }

        return Data.GuestSensitivity;
    }

    private void SetLpLabel()
    {
        var current = Store.User.Lp.CurrentAmount;
        // What would remain after another play: 12 held at a cost of 10 leaves 2, and exactly 0
        // still counts as enough. Below 0 the arrow and second label are hidden and the first
        // label shows the shortage text.
        var left = current - Data.lesson.SubLp;
        var enough = left >= 0;
        m_lpNextLabel.Node.Active = enough;
        m_lpArrow.Active = enough;
        m_lpLabel.Text = enough
            ? string.Format(TextTemp.LessonResultRetryLPLabel, current)
            : TextTemp.LessonResultRetryLPLabelNotEnough;
        m_lpNextLabel.Text = string.Format(TextTemp.LessonResultRetryLPNextLabel, left);
    }

    private void EnableButtons(bool isEnabled)
    {
        m_lessonEndButton.Enabled = isEnabled;
        m_retryButton.Enabled = isEnabled;
    }
}
