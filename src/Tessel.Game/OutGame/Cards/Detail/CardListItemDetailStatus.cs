/*
 * Shows one owned card and runs the viewer for its picture. Init builds two copies of the picture
 * under one root and binds the buttons, each Open fills the page for a card, and Exit turns off
 * hits on the picture and puts the copies back. The small copy rests in the page, the large one is
 * tweened, and the click target hangs under whichever is active. OnClickCardStandIcon picks the
 * next view from standIconStatus. Level and parameters come straight from the user card, while
 * name, series and skills wait for master records.
 */
namespace Tessel.OutGame;

/// <summary>
/// The status page of a card's detail: its picture, which a tap enlarges and then steps through its frame and
/// autograph views, its level and parameters, its skills and the favourite lock.
/// </summary>
public sealed partial class CardListItemDetailStatus : Component
{
    private const float StandIconHeight = 460;
    private const float AnimationSeconds = 0.2f;

    /// <summary>
    /// Measured before the quarter turn in ENLARGEMENT_STAND_ICON_ROT: 683 wide and 1024 high, so
    /// the enlarged picture ends up lying on its side, 1024 across and 683 high.
    /// </summary>
    private static readonly Vector2 ENLARGEMENT_STAND_ICON_SIZE = new(683, 1024);
    private static readonly Vector2 ENLARGEMENT_STAND_ICON_ANCHOR_POS = new(408.3821f, -15.86738f);
    private static readonly Vector3 ENLARGEMENT_STAND_ICON_ROT = new(0, 0, 90);

    [Authored] private Node cardStandIconRoot;
    [Authored] private Image m_clickTargetImage;
    [Authored] private ButtonExtension m_cardStandIconButton;
    [Authored] private Node m_cardStandIconBG;
    [Authored] private Label m_name;
    [Authored] private Label m_seriesName;
    [Authored] private Node m_levelRoot;
    [Authored] private RichText m_nowLv;
    [Authored] private RichText m_maxLv;
    [Authored] private SlicedImageFillHorizon m_expBar;
    [Authored] private Image[] m_breakthroughs = [];
    [Authored] private RichText m_noctaroadRate;
    [Authored] private RichText m_passionHp;
    [Authored] private RichText m_coolHp;
    [Authored] private RichText m_elegantHp;
    [Authored] private Image m_passionImage;
    [Authored] private Image m_coolImage;
    [Authored] private Image m_elegantImage;
    [Authored] private RichText m_sessionSkillLabel;
    [Authored] private Label m_sessionSkillTitle;
    [Authored] private Label m_sessionSkill;
    [Authored] private RichText m_lessonSkillLabel;
    [Authored] private Label m_lessonSkillTitle;
    [Authored] private Label m_lessonSkill;
    [Authored] private RichText m_supportSkillLabel;
    [Authored] private Label m_supportSkillTitle;
    [Authored] private Label m_supportSkill;
    [Authored] private ButtonExtension m_lockButton;
    [Authored] private Image m_activeLockImage;
    [Authored] private ButtonExtension m_enlargementButton;
    private UserCard? m_userCard;
    private CardStandIcon? standIcon;
    private CardStandIcon? standIconLarge;
    /// <summary>
    /// Read from the small picture at the first enlargement, together with the position, and kept
    /// from then on. While they are null nothing has been enlarged, so InitStandIcon has nothing to
    /// put back and ShrinkCardStandIcon would throw.
    /// </summary>
    private Vector2? defaultStandIconSize;
    private Vector2? defaultStandIconPos;
    private StandIconStatus standIconStatus;
    /// <summary>
    /// True from the start of a tween until its WhenDone; OnClickCardStandIcon drops taps
    /// meanwhile, so the status cannot move on while the picture is still travelling.
    /// </summary>
    private bool m_isPlayingStandIconAnimation;
    private Tween? m_cardStandIconAnimationSeq;
    private Action<UserCard?>? OnUpdateUserCard;

    /// <summary>
    /// A card with an autograph goes SMALL, LARGE, LARGE_SIGN_NO_FRAME, LARGE_NO_FRAME and back to
    /// SMALL, four taps in all; one without it skips the autograph view and needs three.
    /// </summary>
    public enum StandIconStatus
    {
        SMALL,
        LARGE,
        LARGE_NO_FRAME,
        LARGE_SIGN_NO_FRAME,
    }

    public StandIconStatus Status => standIconStatus;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Has to run before Open, which uses both pictures without a null check. It creates them under
    /// the root, so a second call would add another pair.
    /// </summary>
    public void Init()
    {
        standIcon = CardStandIcon.Create(cardStandIconRoot, SmallPicturePlace);
        standIconLarge = CardStandIcon.Create(cardStandIconRoot, SmallPicturePlace);
        m_clickTargetImage.Node.SetParent(standIcon.Node);
        m_clickTargetImage.TakesHits = false;
        m_passionImage.Sprite = ElementInfo.GetIcon(ElementType.Passion);
        m_coolImage.Sprite = ElementInfo.GetIcon(ElementType.Cool);
        m_elegantImage.Sprite = ElementInfo.GetIcon(ElementType.Elegant);
        m_cardStandIconButton.SetClickAction(OnClickCardStandIcon);
        m_enlargementButton.SetClickAction(OnClickCardStandIcon);
        m_sessionSkillLabel.Text = Card.GetSkillTypeName(SkillType.PairSkill);
        m_lessonSkillLabel.Text = Card.GetSkillTypeName(SkillType.LessonSkill);
        m_supportSkillLabel.Text = Card.GetSkillTypeName(SkillType.SupportSkill);
    }

    /// <summary>
    /// Resets the view to SMALL and hides the backdrop, which Exit leaves as they are, and shows
    /// the lock again after a DisableLockButton. The callback is kept for later changes of the
    /// favourite lock.
    /// </summary>
    public void Open(UserCard userCard, Action<UserCard?>? onUpdateUserCard = null)
    {
        (m_userCard, standIconStatus, m_isPlayingStandIconAnimation) = (userCard, StandIconStatus.SMALL, false);
        m_cardStandIconBG.Active = false;
        m_lockButton.Node.Active = m_activeLockImage.Node.Active = true;
        m_lockButton.SetClickAction(OnClickLock);
        m_activeLockImage.Enabled = userCard.IsFavorite;
        OnUpdateUserCard = onUpdateUserCard;
        (m_name.Text, m_seriesName.Text) = ("", "");
        // The record may arrive after the page has closed or moved on to another card, so the
        // callback goes on only while this same card is shown. Name and series are blanked
        // beforehand so that the last card's do not stand in for them.
        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            if (card is null || !this.IsAlive() || m_userCard != userCard)
            {
                return;
            }

            UpdateSkillText(m_lessonSkillTitle, m_lessonSkill, card.LessonSkill);
            UpdateSkillText(m_sessionSkillTitle, m_sessionSkill, card.PairSkill);
            UpdateSkillText(m_supportSkillTitle, m_supportSkill, card.SupportSkill);
            m_seriesName.Text = card.Prefix ?? "";
            Store.Chara.GetOrRequest(card.CharaId, chara => m_name.IfAlive()?.Text = chara?.Name ?? "");
        });
        UpdateStatus(userCard);
        SetCardIcon(userCard);
        // Hits are turned on last, when both pictures hold the new card and the target hangs under
        // the small one.
        m_clickTargetImage.TakesHits = true;
    }

    public void ShowCardStandIcon() => cardStandIconRoot.Active = true;

    public void HideCardStandIcon() => cardStandIconRoot.Active = false;

    public bool IsEnlargementStandIcon() =>
        standIconStatus is StandIconStatus.LARGE or StandIconStatus.LARGE_NO_FRAME;

    /// <summary>
    /// The one place that advances standIconStatus. EnlargementCardStandIcon and
    /// ShrinkCardStandIcon only move the picture, so calling them directly leaves the status
    /// behind.
    /// </summary>
    public void OnClickCardStandIcon()
    {
        if (m_isPlayingStandIconAnimation)
        {
            return;
        }

        switch (standIconStatus)
        {
            case StandIconStatus.SMALL:
                EnlargementCardStandIcon();
                standIconStatus = StandIconStatus.LARGE;
                break;
            // HasSign is asked at the moment of the tap, so a master record that arrived after
            // Open still counts. This guarded case has to stand before the plain LARGE one, which
            // would otherwise take every framed picture.
            case StandIconStatus.LARGE when HasSign():
                ShowCardStandIconFrame(false);
                standIconLarge!.ShowSign(true);
                standIconStatus = StandIconStatus.LARGE_SIGN_NO_FRAME;
                break;
            case StandIconStatus.LARGE or StandIconStatus.LARGE_SIGN_NO_FRAME:
                ShowCardStandIconFrame(false);
                standIconStatus = StandIconStatus.LARGE_NO_FRAME;
                break;
            // LARGE_NO_FRAME lands here. The large picture has been shown by then, so the resting
            // size and position that shrinking needs are set.
            default:
                ShrinkCardStandIcon();
                standIconStatus = StandIconStatus.SMALL;
                break;
        }
    }

    /// <summary>Whether the card has an autograph, as far as its master record is held.</summary>
    public bool HasSign() => m_userCard is not null && Store.Card.Get(m_userCard.CardId)?.HasSign() == true;

    public void EnlargementCardStandIcon()
    {
        m_cardStandIconBG.Active = true;

        // The large picture takes the taps itself; the button would only float over it.
        m_enlargementButton.Node.Active = false;
        ShowCardStandIconFrame(true);
        // Taken from the small picture, which is not tweened and so still has its resting place.
        // Filled only once, so later enlargements return to the same spot.
        defaultStandIconSize ??= standIcon!.Node.SizeDelta;
        defaultStandIconPos ??= standIcon!.Node.AnchoredPosition;
        DoAnimationStandIcon(
            ENLARGEMENT_STAND_ICON_SIZE, ENLARGEMENT_STAND_ICON_ANCHOR_POS, ENLARGEMENT_STAND_ICON_ROT, false);
    }

    public void ShrinkCardStandIcon() =>
        DoAnimationStandIcon(defaultStandIconSize!.Value, defaultStandIconPos!.Value, Vector3.Zero, true);

    /// <summary>
    /// Tweens size, position and rotation of the large picture together. The two pictures are
    /// swapped before the tween when enlarging and after it when shrinking, so the moving one is
    /// visible in both directions.
    /// </summary>
    public void DoAnimationStandIcon(Vector2 size, Vector2 pos, Vector3 rot, bool isShrink)
    {
        m_isPlayingStandIconAnimation = true;
        var target = standIconLarge!.Node;
        m_cardStandIconAnimationSeq = Tween.Chain()
            .Then(target.ResizeTo(size, AnimationSeconds))
            .With(target.MoveAnchoredTo(pos, AnimationSeconds))
            .With(target.TurnLocalTo(rot, AnimationSeconds))
            .WhenDone(() =>
            {
                m_cardStandIconAnimationSeq = null;
                m_isPlayingStandIconAnimation = false;
                // The small picture comes back only when the large one has arrived at the same
                // size and place, so the swap does not show as a jump. The backdrop and the
                // enlarge button change with it.
                if (isShrink)
                {
                    standIcon!.Node.Active = true;
                    target.Active = false;
                    MoveClickTarget(standIcon);
                    m_cardStandIconBG.Active = false;
                    m_enlargementButton.Node.Active = true;
                }

                // The autograph is switched on for the picture left on view and off for the other
                // one.
                standIcon!.ShowSign(isShrink);
                standIconLarge.ShowSign(!isShrink);
            });
        if (!isShrink)
        {
            standIcon!.Node.Active = false;
            target.Active = true;
            MoveClickTarget(standIconLarge);
        }
    }

    /// <summary>
    /// Call when leaving the page: it ends a running tween and returns the large picture to rest,
    /// so that the next Open does not start from an enlarged one.
    /// </summary>
    public void Exit()
    {
        m_clickTargetImage.TakesHits = false;
        InitStandIcon();
    }

    /// <summary>
    /// Takes effect only after Open, which turns both nodes on again.
    /// </summary>
    public void DisableLockButton() => m_lockButton.Node.Active = m_activeLockImage.Node.Active = false;

    private static void UpdateSkillText(Label title, Label text, Skill? skill) =>
        (title.Text, text.Text) = skill is null ? (TextTemp.CardDeckNoSkill, "") : (skill.Name, skill.Description);

    private void MoveClickTarget(CardStandIcon icon) =>
        m_clickTargetImage.Node.SetParent(icon.Node);

    /// <summary>
    /// Fills both copies at once, so the first tap has only to swap and tween them. The large one
    /// stays inactive until then.
    /// </summary>
    private void SetCardIcon(UserCard userCard)
    {
        standIcon!.Node.Active = true;
        standIcon.Set(userCard, StandIconHeight, false);
        MoveClickTarget(standIcon);
        standIconLarge!.Set(userCard, StandIconHeight, true);
        standIconLarge.Node.Active = false;
    }

    private void UpdateStatus(UserCard userCard)
    {
        var level = userCard.ExpGauge.Level;
        // A level of 0 hides the whole level block, and the cap and the bar are not refreshed for
        // it.
        m_levelRoot.Active = level > 0;
        if (level > 0)
        {
            m_nowLv.Text = level.ToString(Constant.CULTURE_INFO);
            m_maxLv.Text = "/" + userCard.MaxLevel.ToString(Constant.CULTURE_INFO);
            var gauge = userCard.ExpGauge;
            // At the cap the bar is simply set full; below it the rate comes from the experience
            // held and the gauge's Prev and Next.
            m_expBar.FillAmount =
                level == userCard.MaxLevel ? 1 : Utility.getValueRate(gauge.Exp, gauge.Prev, gauge.Next);
        }
        else
        {
            m_nowLv.Text = "1";
        }

        for (var index = 0; index < m_breakthroughs.Length; index++)
        {
            // With a count of 2, the images at index 0 and 1 light up and the rest go dark. A
            // count above the array's length lights them all.
            m_breakthroughs[index].Enabled = index < userCard.LimitBreakCount;
        }

        m_noctaroadRate.Text =
            string.Format(Constant.CULTURE_INFO, TextTemp.ProfileNoctaroadRate, userCard.ReleaseRate);
        SetIfChanged(m_passionHp, userCard.Passion);
        SetIfChanged(m_coolHp, userCard.Cool);
        SetIfChanged(m_elegantHp, userCard.Elegant);
    }

    /// <summary>
    /// Assigns only when the text differs, so reopening a card with the same value does not touch
    /// the label.
    /// </summary>
    private static void SetIfChanged(RichText label, int value)
    {
        var text = value.ToString(Constant.CULTURE_INFO);
        if (label.Text != text)
        {
            label.Text = text;
        }
    }

    private void OnClickLock()
    {
        if (m_userCard is not { } card)
        {
            return;
        }

        NetworkManager.I.Request(new CardToggleFavoriteApi
        {
            Param = { No = card.CardNo },
            OnSuccess = response =>
            {
                // The lock is flipped only after the server has accepted the toggle. The
                // right-hand side is not evaluated when the image is gone, because a
                // null-conditional assignment skips it.
                m_activeLockImage.IfAlive()?.Enabled = !m_activeLockImage.Enabled;
                if (response.Data is not { } data)
                {
                    return;
                }

                Store.SaveUserDataSet(data);
                // The changed card can come back in either list, the storage one being read only
                // if the first yields nothing. Both may be empty, so OnUpdateUserCard and the card
                // list can receive null.
                var changed = data.UserCards?.FirstOrDefault() ?? data.UserStorageCards?.FirstOrDefault();
                OnUpdateUserCard?.Invoke(changed);
                OutGameManager.I.IfAlive()?.Dialog.CardList?.UpdateUserCard(changed);
            },
        });
    }

    private void ShowCardStandIconFrame(bool enabled) => standIconLarge!.ShowOptions(enabled);

    private void InitStandIcon()
    {
        if (defaultStandIconPos is null)
        {
            return;
        }

        // The tween is completed before the values below are written, so that it cannot go on
        // moving the picture away from them.
        m_cardStandIconAnimationSeq?.Complete();
        m_cardStandIconAnimationSeq = null;
        var large = standIconLarge!.Node;
        (large.SizeDelta, large.AnchoredPosition) = (defaultStandIconSize!.Value, defaultStandIconPos.Value);
        large.LocalRotation = Quaternion.Identity;
        large.Active = false;
        standIcon!.Node.Active = true;
        MoveClickTarget(standIcon);
        m_enlargementButton.Node.Active = true;
    }
}
