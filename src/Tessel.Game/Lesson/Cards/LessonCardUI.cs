/*
 * Drives a card of the hand from the LessonCard the server sent and the LessonCardData that
 * LessonDataManager holds for it. Init readies the card for a place and wires the button;
 * UpdateCardData, which Init also calls, redraws it when its figures change. Taps and long presses
 * leave through the three public callbacks, so the owner of the hand decides what a pick does. A
 * refill goes by Hide, NextCardListIndex and Show, the last of which moves the card to its new
 * place.
 */
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// One card of the hand: its picture, sensitivity bar or guest gauge, form and stage match. A tap picks it; a long
/// press shows its skill.
/// </summary>
public sealed partial class LessonCardUI : Component
{
    [Authored] private Node m_cardIconRootTransform;
    [Authored] private Node m_expBar;
    [Authored] private Node m_expGaugeMask;
    [Authored] private Node m_maxImgObj;
    [Authored] private Node guestStoryGaugeRoot;
    [Authored] private Node m_guestLabel;
    [Authored] private ButtonFlick m_card;
    [Authored] private Node m_conditionRoot;
    [Authored] private Node m_goodCondition;
    [Authored] private Node m_bestCondition;
    [Authored] private Node m_elementEffectRoot;
    [Authored] private Image m_elementEffect;
    [Authored] private Node m_skillBallonRoot;

    public Action<LessonCardData, Node>? OnLongPressCard;
    public Action? OnLongPressReleaseCard;
    public Action<LessonCardData>? OnSelectCard;

    private CardIcon? m_cardIcon;
    private LessonCardData? m_cardData;
    /// <summary>
    /// The place the card holds now; m_nextIndex is the one it takes at the next Show.
    /// </summary>
    private int m_cardListIndex;
    private int m_nextIndex;
    private bool m_isFinishLoadCardIcon;
    /// <summary>
    /// Holds back taps alone: a long press still shows the skill while this is false.
    /// </summary>
    private bool m_interactable = true;
    /// <summary>
    /// Full width of the bar's mask, or -1 until Init has measured it. It is read once, before the
    /// mask is first set to 0; measured again on a later Init, it would be whatever width the last
    /// card left.
    /// </summary>
    private float m_expGaugeMaskMaxWidth = -1;
    private LessonGuestStoryGauge? guestStoryGauge;
    private TutorialTarget? tutorialTarget;

    private static LessonDataManager Data => LessonDataManager.I;

    /// <summary>
    /// Also sets the next place to the same index: <see cref="Show"/> takes that place, and a stale one would leave
    /// the refill unable to find the cards by their places.
    /// </summary>
    public void Init(LessonCard data, int index)
    {
        m_interactable = true;
        if (m_expGaugeMaskMaxWidth < 0)
        {
            m_expGaugeMaskMaxWidth = m_expGaugeMask.Size.X;
        }

        m_expGaugeMask.SetWidth(0);
        if (guestStoryGauge is null)
        {
            // Made on the first Init and kept for later ones, so guest data with its gauge count
            // has to be in LessonDataManager by then.
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(Data.GetGuestCardData().GaugeCount);
        }

        UpdateCardData(data);
        (m_cardListIndex, m_nextIndex) = (index, index);
        m_card.SetOnClickAction(OnTap);
        m_card.SetOnLongPressAction(OnLongPress);
        m_card.SetOnLongPressReleaseAction(OnLongPressRelease);
        tutorialTarget = Node.AddTutorialTarget(TutorialTag(data));
    }

    public void UpdateCardData(LessonCard data)
    {
        var isGuest = data.CardNo == Constant.GUEST_USER_CARD_ID;
        m_guestLabel.Active = isGuest;
        // Null when the hand data has no entry with that user card. The rest of the method copes:
        // the glow takes its fallback colour and the icon is left as it was.
        var cardData = isGuest ? Data.GetGuestCardData() : Data.GetCardDataByUserCardID(data.CardNo);
        m_cardData = cardData;
        if (cardData is not null)
        {
            // Written into the object that LessonDataManager holds, so a pick or a skill balloon
            // given this data sees the same condition and sensitivity as the card shows.
            cardData.condition = data.Condition;
            cardData.sensibilityValue = data.Sensitivity;
        }

        m_conditionRoot.Active = data.Condition != LessonCondition.Normal;
        m_goodCondition.Active = data.Condition == LessonCondition.Good;
        m_bestCondition.Active = data.Condition == LessonCondition.Best;
        UpdateSensivilityGauge(data);
        m_elementEffect.Color = LessonPalette.Of(cardData?.element ?? ElementType.Passion);
        ShowElementEffectIfNeed();

        // Created on the first update and reused afterwards, so that changing cards only swaps the
        // picture.
        m_cardIcon ??= CardIcon.Create(
            m_cardIconRootTransform, CardIcon.DefaultSize, CardDetail.Element | CardDetail.Dormitory);
        m_cardIcon.SetNPC(isGuest);
        // The guest has no user card, so its picture comes from the card and image type; other
        // cards draw theirs from the user card.
        if (isGuest && cardData?.card is { } card)
        {
            m_cardIcon.UpdateIcon(card, cardData.imageType);
        }
        else if (cardData?.userCard is { } userCard)
        {
            m_cardIcon.UpdateIcon(userCard);
        }

        tutorialTarget.SafeSetTutorialTagetTag(TutorialTag(data));
        m_isFinishLoadCardIcon = true;
    }

    public void UpdateSensivilityGauge(LessonCard data)
    {
        var isGuest = data.CardNo == Constant.GUEST_USER_CARD_ID;
        m_expBar.Active = !isGuest;
        guestStoryGaugeRoot.Active = isGuest;
        if (isGuest)
        {
            // The guest's sensitivity fills the story gauge in place of the bar, and the MAX tag
            // is put out in case the last card had lit it.
            guestStoryGauge?.UpdateFillAmount(data.Sensitivity, false);
            m_maxImgObj.Active = false;
            return;
        }

        var rate = Utility.getValueRate(data.Sensitivity, GetMaxSensivility());
        m_maxImgObj.Active = rate >= 1;
        // The rate scales the measured width: with a full width of 138, a rate of 0.5 opens the
        // mask to 69.
        m_expGaugeMask.SetWidth(rate * m_expGaugeMaskMaxWidth);
    }

    /// <summary>
    /// Lights the glow when the current stage has the card's element; without a current stage it is
    /// off. The stage changes with the turn, so this has to run again after the turn count moves,
    /// as Show does.
    /// </summary>
    public void ShowElementEffectIfNeed() =>
        m_elementEffectRoot.Active = Data.GetCurrentStage() is { } stage && stage.Element == m_cardData?.element;

    public bool IsFinishLoadCardIcon() => m_isFinishLoadCardIcon;

    public void SetInteractable(bool interactable) => m_interactable = interactable;

    public void OnTap()
    {
        // Auto play makes its picks without the player, so taps are ignored while it is on.
        if (m_interactable && !GlobalDataManager.I.TempData.isLessonAutoPlay && m_cardData is not null)
        {
            OnSelectCard?.Invoke(m_cardData);
        }
    }

    public void OnLongPress()
    {
        if (m_cardData is not null)
        {
            // The balloon's anchor goes along with the data, so the listener can place the skill
            // at this card.
            OnLongPressCard?.Invoke(m_cardData, m_skillBallonRoot);
        }
    }

    public void OnLongPressRelease() => OnLongPressReleaseCard?.Invoke();

    public float GetMaxSensivility() => Constant.MAX_SENSIVILITY;

    public void Show()
    {
        Node.Active = true;
        m_cardListIndex = m_nextIndex;
        ShowElementEffectIfNeed();
    }

    public void Hide() => Node.Active = false;

    public int GetCardListIndex() => m_cardListIndex;

    /// <summary>
    /// Notes the place without moving the card: GetCardListIndex keeps answering with the old one
    /// until Show.
    /// </summary>
    public void NextCardListIndex(int index) => m_nextIndex = index;

    public LessonCardData? GetCardData() => m_cardData;

    /// <summary>
    /// Carries the card number, so a tutorial can point at one particular card; UpdateCardData
    /// renews it when the card changes.
    /// </summary>
    private static string TutorialTag(LessonCard data) => "LessonCard" + data.CardNo;
}
