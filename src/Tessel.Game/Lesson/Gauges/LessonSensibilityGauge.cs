/*
 * Shows the sensitivity of one card, either as a resized bar with a MAX tag or, for the guest,
 * through a LessonGuestStoryGauge. Setup binds the card's id and shows its value at once;
 * UpdateSensitivityGaugeByUpdateCards later looks for that id among the changed cards and animates
 * to the new value. Both go through UpdateGauge, which picks the form.
 */
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>A picked card's sensitivity, on the label that follows its character; the guest's as its gauge.</summary>
public sealed partial class LessonSensibilityGauge : Component
{
    private const float AnimationSeconds = 0.5f;

    [Authored] private Node m_gaugeBG;
    [Authored] private Node m_expGauge;
    [Authored] private Node m_maxImgObj;
    [Authored] private Node guestStoryGaugeRoot;
    private int m_userCardID;
    private Vector2 m_sensitivityGaugeMaxSize;
    private LessonGuestStoryGauge? guestStoryGauge;
    private TutorialTarget? tutorialTarget;

    private static LessonDataManager Data => LessonDataManager.I;

    public void Setup(LessonCardData data)
    {
        m_userCardID = data.id;
        m_gaugeBG.Active = !data.isGuest;
        if (data.isGuest)
        {
            EnsureGuestGauge();
        }

        UpdateGauge(data.sensibilityValue, data.isGuest, true);
        tutorialTarget.SafeSetTutorialTagetTag("LessonSensibilityGauge" + data.id);
    }

    public void UpdateGauge(float sensivility, bool isGuest, bool immediate)
    {
        if (isGuest)
        {
            UpdateGuestGauge(sensivility, immediate);
            return;
        }

        // A rate of 0.5 makes the bar 75 of its 150 wide.
        var rate = Utility.getValueRate(sensivility, Constant.MAX_SENSIVILITY);
        var size = new Vector2(rate * m_sensitivityGaugeMaxSize.X, m_sensitivityGaugeMaxSize.Y);
        if (immediate)
        {
            m_expGauge.SizeDelta = size;
            m_maxImgObj.Active = rate >= 1;
            return;
        }

        SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.SensitivityUp);
        // The MAX tag waits for the bar to arrive, so it does not appear over a bar still growing.
        m_expGauge.ResizeTo(size, AnimationSeconds).WhenDone(() => m_maxImgObj.Active = rate >= 1);
    }

    public void UpdateGuestGauge(float sensivility, bool immediate)
    {
        m_gaugeBG.Active = false;
        m_maxImgObj.Active = false;
        EnsureGuestGauge().UpdateFillAmount(sensivility, !immediate);
    }

    /// <summary>The turn's changed cards, or, before the first turn, the hand of the start.</summary>
    public void UpdateSensitivityGaugeByUpdateCards()
    {
        // A card missing from the list keeps its gauge as it is, and with neither result there is
        // nothing to do.
        var cards = Data.turnResult?.UpdateCards ?? Data.startResult?.HandCards;
        foreach (var card in cards ?? [])
        {
            if (card.CardNo == m_userCardID)
            {
                UpdateGauge(card.Sensitivity, m_userCardID == Constant.GUEST_USER_CARD_ID, false);
            }
        }
    }

    protected override void OnCreated()
    {
        m_sensitivityGaugeMaxSize = m_expGauge.SizeDelta;
        // The tag stays empty until Setup knows the card's id.
        tutorialTarget = Node.AddTutorialTarget("");
    }

    /// <summary>
    /// Created on first need, so other cards carry no guest gauge. The segment count is read only
    /// then; later calls return the same gauge with its fill kept.
    /// </summary>
    private LessonGuestStoryGauge EnsureGuestGauge()
    {
        if (guestStoryGauge is null)
        {
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(Data.GuestGaugeCount);
        }

        return guestStoryGauge;
    }
}
