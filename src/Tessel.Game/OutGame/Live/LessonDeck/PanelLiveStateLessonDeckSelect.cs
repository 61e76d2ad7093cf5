/*
 * Runs the screen on which a lesson is looked over and a deck chosen before the start. CanEnter
 * looks up the lesson by the owner's id and refuses entry if it is missing or its group has
 * expired; OnEnter then fills each area from that stored lesson, using the icon and gauge that
 * OnInit created. The pager holds the current deck, and the handlers ask for it at the moment of
 * the tap, so they act on the page then shown. Guest data may arrive later through callbacks,
 * which check that the screen still wants it.
 */
using Tessel.LessonPlay;
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// One lesson before it starts: its guest, the stars of its current missions, the running bonus, the LP it costs, and
/// the player's lesson decks to flip through and edit. Its start button leads into the lesson.
/// </summary>
public sealed partial class PanelLiveStateLessonDeckSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    /// <summary>
    /// Used for the holder in the layout as well as for the card icon created inside it, so that
    /// the two stay the same size.
    /// </summary>
    private const float GuestIconSize = 130;

    [Authored] private Label deckNameText;
    [Authored] private UILiveLessonDeckScrollView scrollView;
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    [Authored] private ButtonExtension buttonLessonStart;
    [Authored] private RichText buttonRequreText;
    [Authored] private ButtonExtension buttonSkillDetail;
    [Authored] private ButtonExtension buttonMission;
    [Authored] private ButtonExtension buttonRecommend;
    [Authored] private Node guestRoot;
    [Authored] private Label guestNameText;
    [Authored] private Node guestStoryGaugeRoot;
    [Authored] private RichText sensitivityRate;
    [Authored] private Label missionText;
    /// <summary>
    /// One element for each star built in Side, which assigns them by index; a shorter array would
    /// throw there.
    /// </summary>
    [Authored] private Image[] starBaseImages = new Image[3];
    [Authored] private Image[] starImages = new Image[3];
    [Authored] private ButtonExtension bonusMissionButton;
    /// <summary>
    /// Set by CanEnter. The methods that OnEnter calls rely on it being there, while the click
    /// handlers check for null.
    /// </summary>
    private Net.Lesson? lesson;
    private CardIcon? cardIcon;
    private LessonGuestStoryGauge? guestStoryGauge;

    protected override HeaderType headerRightType =>
        HeaderType.Gold | HeaderType.Heaven | HeaderType.BattlePoint | HeaderType.LessionPoint | HeaderType.Rank;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static TimeManager Time => GlobalDataManager.I.Time;

    /// <summary>The deck on the page shown, which the lesson is played with.</summary>
    private UserLessonDeck? CurrentDeck => scrollView.CurrentDeck;

    public override bool CanEnter()
    {
        // Stored before the expiry check, so the field holds the lesson even when entry is then
        // refused.
        lesson = Store.LessonGroup.GetLesson(owner.GetId());
        if (lesson is null)
        {
            return false;
        }

        if (Time.IsExpire(Store.LessonGroup.GetLessonGroupByLessonId(lesson.Id)?.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.EventLessonExpire, null, TextTemp.CommonDialogTitle);
            return false;
        }

        return true;
    }

    /// <summary>Shows the name of the deck on the page that the pager came to, and the arrows that lead on from it.</summary>
    public void OnSnap(int index)
    {
        // An index without a deck gives an empty name.
        deckNameText.Text = Store.UserLessonDeck.GetByIndex(index)?.Name ?? "";
        arrowLeft.Node.Active = index != 0;
        // With three decks, index 2 hides the right arrow; with a single deck both arrows are
        // hidden.
        arrowRight.Node.Active = index + 1 != Store.UserLessonDeck.Count;
    }

    public void OnClickArrowRight() => scrollView.MoveNextIndex();

    public void OnClickArrowLeft() => scrollView.MovePrevIndex();

    public void OnClickMission()
    {
        if (lesson is not null)
        {
            owner.OpenChallengeReward(lesson.MissionLevel, lesson.MissionSets);
        }
    }

    public void OnClickSkill()
    {
        if (CurrentDeck is { } deck)
        {
            OutGameManager.I.Dialog.OpenDeckSkillList(deck);
        }
    }

    /// <summary>Fills the deck from its first slot with the recommended cards; slots past them keep theirs.</summary>
    public void OnClickRecommend() => UIManager.I.OpenDialogYN(TextTemp.CardDeckRecomendLessonDeck, () =>
    {
        // The answer comes some time after the question, so the screen may be gone by then. The
        // deck filled is the one shown when the player agrees.
        if (!this.IsAlive() || CurrentDeck is not { } deck)
        {
            return;
        }

        var recommended = CardRecomend.GetRecommendLessonDeck(Store.UserCard.GetAll()).UserCardNos;
        // The shorter length bounds the copy, since CopyTo throws when the target is too small:
        // five recommended cards for four slots copy four. The numbers are written into the deck's
        // own array, so the refresh has to come after.
        recommended.AsSpan(0, Math.Min(recommended.Length, deck.UserCardNos.Length)).CopyTo(deck.UserCardNos);
        scrollView.Refresh();
        OutGameManager.I.SetUpdateDeckNumber(DeckType.Lesson, deck.DeckNo);
    });

    /// <summary>
    /// Can run again without harm to what it built: the icon and the gauge are created on the first
    /// call and kept.
    /// </summary>
    protected override void OnInit()
    {
        arrowRight.Set(OnClickArrowRight);
        arrowLeft.Set(OnClickArrowLeft);
        cardIcon ??= CardIcon.Create(
            guestRoot, GuestIconSize, CardDetail.Element | CardDetail.Dormitory | CardDetail.Sign);
        cardIcon.SetNPC(true);
        if (guestStoryGauge is null)
        {
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(3);
        }
    }

    protected override void OnEnter(LiveState prevState)
    {
        owner.SetMusicState(MusicType.Lesson);
        SetButton();
        SetGuestStatus();
        SetMissionStar();
        SetBonusPair();
        SetBonusMission();
        // Keeps the campaign from lying under a pair badge that SetBonusPair has just shown.
        if (IsValidBonusPair())
        {
            liveCampaignBadgeObj.Active = false;
        }
        else
        {
            SetLiveCampaignBadge();
        }

        scrollView.InitView(this);
        // Called by hand after InitView, so that the name and the arrows fit the first page
        // without waiting for a swipe.
        OnSnap(scrollView.CurrentIndex);
    }

    protected override void OnExitBegin(LiveState nextState) => OutGameManager.I.UpdateDeckCard();

    private void SetButton()
    {
        buttonLessonStart.SetClickAction(OnClickLessonStartButton);
        buttonLessonStart.SetSound(SE_ID.OK_LARGE);
        buttonLessonStart.SetTutorialTargetTag("LessonStartButton");
        // The same SubLp that LessonStart compares with the player's LP.
        buttonRequreText.SetText(string.Format(TextTemp.LiveLessonRequireLP, lesson!.SubLp));
        buttonSkillDetail.SetClickAction(OnClickSkill);
        buttonMission.SetClickAction(OnClickMission);
        buttonRecommend.SetClickAction(OnClickRecommend);
    }

    private void SetGuestStatus()
    {
        var guest = lesson!.Guest;
        // Emptied first, so that the previous guest's name does not stand there while the card and
        // then the character are fetched.
        guestNameText.Text = "";
        Store.Card.GetOrRequest(guest.CardId, card =>
        {
            // A late answer is dropped if the screen is gone or has moved on to a lesson with
            // another guest.
            if (card is null || !this.IsAlive() || lesson?.Guest != guest)
            {
                return;
            }

            cardIcon!.UpdateIcon(card, guest.ImageType);
            Store.Chara.GetOrRequest(card.CharaId, chara => guestNameText.IfAlive()?.Text = chara?.Name ?? "");
        });
        guestStoryGauge!.Init(guest.GaugeCount);
        guestStoryGauge.UpdateFillAmount(guest.Sensitivity, doAnimation: false);
        sensitivityRate.SetText(guest.GetSensitivityGaugeText());
    }

    /// <summary>The stars of the current level's missions, lit for those cleared; a shut lesson lights none.</summary>
    private void SetMissionStar()
    {
        var level = lesson!.MissionLevel;
        missionText.Text = MissionSprite.GetMissionName(level);
        var baseSprite = MissionSprite.GetMissionBaseSprite(level);
        foreach (var star in starBaseImages)
        {
            star.Sprite = baseSprite;
        }

        // Levels count from 1 and the array from 0, so level 2 reads MissionSets[1]. Level 0, a
        // level past the sets or a set without missions gives an empty list, and no star is lit.
        var missions = lesson.Status == OpenStatus.Open && level >= 1 && lesson.MissionSets?.Length >= level
            ? lesson.MissionSets[level - 1].Missions ?? []
            : [];
        var achieved = missions.Length > 0 ? MissionSprite.GetMissionAchieveSprite(level) : null;
        foreach (var (index, star) in starImages.Index())
        {
            // The index is checked before the mission is read: with two missions the third star
            // stays off.
            star.Enabled = index < missions.Length && missions[index].Status == MissionStatus.Cleared;
            star.Sprite = achieved;
        }
    }

    /// <summary>The event's bonus missions, for a lesson of an event that has them, judged on the deck shown.</summary>
    private void SetBonusMission()
    {
        bonusMissionButton.Node.Active = lesson!.EventId > 0 && Store.Event.Get(lesson.EventId) is { HasBonusMission: true };
        // Lesson and deck are read at the tap, not on entry, so paging to another deck changes
        // what the missions are judged on.
        bonusMissionButton.SetClickAction(() =>
        {
            if (lesson is { } shown && CurrentDeck is { } deck)
            {
                owner.OpenLessonBonusMission(shown, deck);
            }
        });
    }
}
