/*
 * Passes the sequence's calls on to LessonWorldCanvas and, at the end of a lesson, swaps that
 * canvas for the result pages. Init must run first, since it finds both canvases and the cards
 * that the other methods use; a replay runs it again on the same nodes. Picks travel the other
 * way: a tapped card calls OnTapCard, which hands it to LessonSequence.SelectedCard, and that
 * comes back through HideCard. Longer effects report their end through a callback or an IsFinish
 * method, on which the sequence waits before its next step.
 */
using Tessel.Chibi;

namespace Tessel.LessonPlay;

/// <summary>
/// The one door between the turn sequence and the lesson's interface: the play canvas with its hand, and the result
/// canvas. It lays out the hand between turns, and owns the skill balloon and the fever's opening banner.
/// </summary>
public sealed partial class LessonUIMediator : Component
{
    public const string kHUDLessonWorldName = "WorldCanvas";
    public const string kHUDLessonResultName = "ResultCanvas";
    /// <summary>
    /// The distance between neighbouring places; FillCard moves kept cards by multiples of it, so
    /// it has to match the spacing laid out on the canvas.
    /// </summary>
    private const float CardSpacing = 160;
    private const float CardSlideSeconds = 0.3f;
    private const float FeverStartSeconds = 1.5f;

    [Authored] private Node m_feverStartFx;
    private Node? m_feverStartInstance;
    private bool m_isFinishFeverStartFx;
    private UISkillBallon? m_skillBallon;
    private LessonWorldCanvas world_canvas_ = null!;
    private Node result_canvas_node_ = null!;
    private LessonSequence m_sequencer = null!;
    private LessonCardUI[] m_cards = [];
    /// <summary>
    /// The cards' x as first laid out, by widget and not by place in the hand. FillCard moves the
    /// widgets about, so a replay needs these to start again; entry 2 is also the middle from which
    /// new cards are placed.
    /// </summary>
    private readonly float[] m_cardsX = new float[5];
    private bool m_isCardsXRecorded;

    public LessonWorldCanvas WorldCanvas => world_canvas_;

    private static LessonDataManager Data => LessonDataManager.I;

    public void Init(LessonSequence parent)
    {
        world_canvas_ = Node.Find(kHUDLessonWorldName)!.Require<LessonWorldCanvas>();
        result_canvas_node_ = Node.Find(kHUDLessonResultName)!;
        result_canvas_node_.Active = false;
        m_sequencer = parent;
        // Inactive cards are included because a replay can begin while played cards are still
        // hidden.
        m_cards = world_canvas_.Node.GetAllInChildren<LessonCardUI>(includeInactive: true).ToArray();
        var hand = Data.startResult?.HandCards ?? [];
        for (var i = 0; i < m_cards.Length; i++)
        {
            var card = m_cards[i];
            // A widget beyond the end of the hand gets no card data here, but still its handlers.
            if (i < hand.Length)
            {
                card.Init(hand[i], i);
            }

            card.OnLongPressCard = OnLongPressCard;
            card.OnLongPressReleaseCard = OnLongPressReleaseCard;
            card.OnSelectCard = OnTapCard;
            card.Show();

            // Recorded once, and not by a zero: the middle card rests at 0, where a replay must put it back too.
            if (m_isCardsXRecorded)
            {
                card.Node.SetLocalPositionX(m_cardsX[i]);
            }
            else if (i < m_cardsX.Length)
            {
                m_cardsX[i] = card.Node.LocalPosition.X;
            }
        }

        m_isCardsXRecorded = true;

        UpdateDropBeadsText();
    }

    public void OnLongPressCard(LessonCardData cardData, Node ballonRoot)
    {
        // One balloon serves the whole hand: it is made on the first long press, then moved to
        // whichever card is held.
        m_skillBallon ??= UISkillBallon.Create(ballonRoot, SkillType.LessonSkill);
        m_skillBallon.Node.SetParent(ballonRoot, keepWorld: false);
        m_skillBallon.Node.LocalPosition = Vector3.Zero;
        if (cardData.card is { } card)
        {
            m_skillBallon.UpdateSkillInfo(card);
        }

        m_skillBallon.Show(0);
    }

    public void OnLongPressReleaseCard() => m_skillBallon?.Hide();

    public void OnTapCard(LessonCardData cardData)
    {
        // Taps are ignored during auto play, whose picks go to SelectedCard directly and so do not
        // pass through here.
        if (!GlobalDataManager.I.TempData.isLessonAutoPlay)
        {
            m_sequencer.SelectedCard(cardData);
        }
    }

    /// <summary>
    /// Takes the widget's index, not its place in the hand; null when there is no such widget or it
    /// has no card. Auto play asks for 0 to 4.
    /// </summary>
    public LessonCardData? GetHandCard(int index) => m_cards.ElementAtOrDefault(index)?.GetCardData();

    /// <summary>
    /// The set-up waits on this before it starts the background; with no cards at all it is true at
    /// once.
    /// </summary>
    public bool IsFinishCardLoad() => m_cards.All(card => card.IsFinishLoadCardIcon());

    public void HideCard(LessonCardData cardData)
    {
        // Matched by id, so the pick may come from a tap or from auto play; when no widget holds
        // that card, nothing is hidden.
        Array.Find(m_cards, card => card.GetCardData()?.id == cardData.id)?.Hide();
        m_skillBallon?.Hide();
    }

    public void DisableCardSelect() => Array.ForEach(m_cards, card => card.SetInteractable(false));

    public void SetInteractableAllCard() => Array.ForEach(m_cards, card => card.SetInteractable(true));

    /// <summary>
    /// Turns a place in the hand into a widget's index, or -1 when no widget has that place. The
    /// two drift apart as FillCard gives widgets new places.
    /// </summary>
    public int GetLessonCardIndexByCardListIndex(int listIndex) =>
        Array.FindIndex(m_cards, card => card.GetCardListIndex() == listIndex);

    /// <summary>
    /// The kept cards close up in their order; the new ones slide in from the right to the places after them.
    /// </summary>
    public void FillCard(Action onComplete)
    {
        // Forgets the last turn's picks before the hand opens; auto play reads the first of them
        // to learn whether a heart is already chosen.
        Data.InitSelectedUserCardIds();
        // With places 1 and 3 played, the card at 0 stays, the one at 2 moves left by 160 to place
        // 1, and the one at 4 moves by 320 to place 2. The played widgets return as places 3 and
        // 4, and pending reaches 4.
        var (shift, kept, fresh, pending) = (0f, 0, 0, 0);
        for (var place = 0; place < m_cards.Length; place++)
        {
            var index = GetLessonCardIndexByCardListIndex(place);
            if (index < 0)
            {
                continue;
            }

            var card = m_cards[index];
            // A card still active was not played. It moves only by the gaps passed so far, so
            // cards left of the first gap stay put.
            if (card.Node.Active)
            {
                if (shift != 0)
                {
                    pending++;
                    card.Node.MoveLocalXTo(card.Node.LocalPosition.X - shift, CardSlideSeconds).WhenDone(Moved);
                }

                card.NextCardListIndex(kept++);
                continue;
            }

            card.Node.Active = true;
            if (Data.newHandCards.ElementAtOrDefault(fresh) is { } drawn)
            {
                card.UpdateCardData(drawn);
            }

            // The first new card starts at 1160 and the second at 1320. With the middle at 0 they
            // stop at 160 and 320, so both travel 1000 in the same time and keep their spacing.
            card.Node.SetLocalPositionX((fresh + 1) * CardSpacing + 1000);
            pending++;
            card.Node.MoveLocalXTo(m_cardsX[2] + (fresh + 1) * CardSpacing, CardSlideSeconds).WhenDone(Moved);
            // Places 3 and 4 follow the three kept cards, which relies on a hand of five with two
            // played each turn.
            card.NextCardListIndex(fresh + 3);
            shift += CardSpacing;
            fresh++;
        }

        Array.ForEach(m_cards, card => card.Show());
        // Nothing slides when no card was played, and then no move would ever report back; the
        // sequence waits for this call to open the hand.
        if (pending == 0)
        {
            onComplete();
        }

        // The last move to finish reports for them all, so onComplete runs once however many cards
        // slid.
        void Moved()
        {
            if (--pending == 0)
            {
                onComplete();
            }
        }
    }

    public void ShowResult()
    {
        world_canvas_.Node.Active = false;
        result_canvas_node_.Active = true;
        // Reads the store at this moment, so the end reply must already be in it, as CallEndAPI
        // ensures. BeginReplay goes along as the way to restart, and runs on the sequence, which
        // outlives the page's hiding.
        result_canvas_node_.Require<LessonResultCanvas>().StartResult(ResultDataOf(Data, m_sequencer.BeginReplay));
    }

    /// <summary>What the result pages read of the lesson that has ended.</summary>
    public static LessonResultData ResultDataOf(
        LessonDataManager data, Action<LessonPrepareResponse, LessonStartResponse, int> restart)
    {
        var guest = data.GetGuestCardData();
        var result = new LessonResultData
        {
            isLPLimitUp = data.isLPLimitUp,
            dropItems = [.. data.dropItems],
            missions = data.missions,
            eventMissions = data.eventMissions,
            GuestSensitivity = data.GuestSensitivity,
            GuestGaugeCount = data.GuestGaugeCount,
            GuestCard = guest.card,
            GuestImageType = guest.imageType,
            GuestName = guest.name,
            missionLevel = data.missionLevel,
            Restart = restart,
        };
        // Where the store has no end reply or no lesson, the result's own initial value is kept.
        result.ResultData = data.ResultData ?? result.ResultData;
        result.lesson = data.lesson ?? result.lesson;
        return result;
    }

    public void SetupUiCanvas() => world_canvas_.Setup();

    /// <summary>
    /// Undoes ShowResult's swap, which matters when a replay starts from the result pages.
    /// </summary>
    public void ShowWorldCanvas()
    {
        world_canvas_.Node.Active = true;
        result_canvas_node_.Active = false;
    }

    public void ShowUI(bool isInit) => world_canvas_.ShowUIAnimation(isInit);

    public void HideUI() => world_canvas_.HideUIAnimation();

    public void ShowGuide() => world_canvas_.ShowGuide();

    public void HideGuide() => world_canvas_.HideGuide();

    public void HideHartGuide() => world_canvas_.HideHartGuide();

    public void SetTapLabelActive(bool active) => world_canvas_.SetTapLabelActive(active);

    public void UpdateDropBeadsText() => world_canvas_.UpdateDropBeadsText();

    public void DropGems() => world_canvas_.DropGems();

    public bool IsFinishDropGems() => world_canvas_.IsFinishDropGems();

    public bool ShowEventUIAnimation(LessonPlayAssets playAsset) => world_canvas_.ShowEventUIAnimation(playAsset);

    public void DestroyEventUIAnimation() => world_canvas_.DestroyEventUIAnimation();

    public bool ShowSkillEffect() => world_canvas_.ShowSkillInfoEffect();

    /// <summary>
    /// The sequence passes true for the buddy and false for the heart.
    /// </summary>
    public void SetupChibiTracker(ILessonChara chara, bool isRightChara) =>
        world_canvas_.SetupChibiTracker(chara, isRightChara);

    public void HideCharaTrackInfo() => world_canvas_.HideCharaTrackInfo();

    /// <summary>
    /// The sequence passes false after each turn's gems and true once a fever has run out.
    /// </summary>
    public void UpdateFeverGauge(bool isFinishFever) => world_canvas_.UpdateFeverGauge(isFinishFever);

    public void ShowFeverGaugeFx() => world_canvas_.ShowFeverGaugeFx();

    public void HideFeverFx() => world_canvas_.HideFeverFx();

    public void ShowStartStoryUI(Action onComplete) => world_canvas_.ShowStartStoryUI(onComplete);

    public void ShowEventBattleFx(Action onComplete) => world_canvas_.ShowEventBattleFx(onComplete);

    public void UpdateSensibilityGauge() => world_canvas_.UpdateSensibilityGauge();

    public void CleanupForNextTurn() => world_canvas_.CleanupForNextTurn();

    public void UpdateTurnCount(int turn) => world_canvas_.SetTurnCount(turn);

    public void ShowFeverStartFx()
    {
        SoundManager.I.Jingle.PlayOnLoad(LessonTurnSounds.FeverStartJingle);
        m_feverStartInstance = m_feverStartFx.Instantiate(world_canvas_.Node.Find("Root"));
        m_feverStartInstance.Active = true;
        m_feverStartInstance.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        // Cleared before the routine starts, since the sequence polls it right after this call; a
        // true left from an earlier fever would end that wait at once.
        m_isFinishFeverStartFx = false;
        StartRoutine(FeverStartFx());
    }

    public bool IsFinishFeverStartFx() => m_isFinishFeverStartFx;

    public void HideFeverStartFx()
    {
        Utility.DestroySceneObject(m_feverStartInstance);
        m_feverStartInstance = null;
    }

    private IEnumerator FeverStartFx()
    {
        yield return Wait.Seconds(FeverStartSeconds);
        m_isFinishFeverStartFx = true;
        HideFeverStartFx();
    }
}
