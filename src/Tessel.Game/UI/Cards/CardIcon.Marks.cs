/*
 * Decides which marks of the icon are visible and what they show. UpdateCardDetail is the entry
 * point: it reads the card, the player's copy of it and the allowed details, and sets each part
 * anew, so no mark of a previous card lingers. Marks about ownership go through Owned and stay off
 * without a UserCard. The dormitory badge may arrive later, since its sprite is loaded on demand
 * and shared through GlobalDataManager.
 */
using Tessel.OutGame;

namespace Tessel.UI;

partial class CardIcon
{
    [Authored] private Image elementImage;
    [Authored] private Image newIcon;
    [Authored] private Node nonIcon;
    [Authored] private Node noIconSignObj;
    [Authored] private Image dormitoryImage;
    [Authored] private Image rarityImage;
    [Authored] private Node raritySRframeEffect;
    [Authored] private Node raritySSRframeEffect;
    [Authored] private Node signEffect;
    [Authored] private Image bottomBGImage;
    [Authored] private Image evolveImage;
    [Authored] private Node breakThroughObject;
    [Authored] private Image breakThroughImageSelf;
    [Authored] private Image breakThroughImageOther;
    [Authored] private RichText levelText;
    [Authored] private Image lockImage;
    [Authored] private Image specialImage;
    [Authored] private Sprite specialIconSprite;
    [Authored] private Sprite specialIconSpriteSmall;
    [Authored] private Image invalidSkillImage;
    [Authored] private Image signImage;
    [Authored] private Image labelImage;

    /// <summary>
    /// Can be called alone to refresh this one mark after the details have changed.
    /// </summary>
    public void SetInvalidSkill() => invalidSkillImage.Enabled = HasDetail(CardDetail.InvalidSkill);

    /// <summary>
    /// With no card it returns at once and leaves the marks as they were. A true isGetChara keeps
    /// the unacquired cover off.
    /// </summary>
    private void UpdateCardDetail(bool isGetChara)
    {
        if (Card is not { } card)
        {
            return;
        }

        backGroundImage.Sprite = CardSprite.GetIconBackGround(card.Element, card.Rarity, m_IsNPC);
        frameImage.Sprite = CardSprite.GetIconFrame(card.Element, card.Rarity, m_IsNPC);
        lockImage.Enabled = Owned(CardDetail.Lock) is { IsFavorite: true };
        newIcon.Enabled = HasDetail(CardDetail.NewIcon);
        evolveImage.Enabled = Owned(CardDetail.Evolv) is { ImageType: CardImageType.Awaken };
        elementImage.ShowSprite(HasDetail(CardDetail.Element) ? ElementInfo.GetIcon(card.Element) : null);
        specialImage.ShowSprite(
            HasDetail(CardDetail.Buzz) ? CardSprite.BuzzMark(card, specialIconSprite, specialIconSpriteSmall) : null);
        signImage.Enabled = signEffect.Active = HasDetail(CardDetail.Sign) && card.HasSign();
        labelImage.ShowSprite(ChooseLabel() is { } label ? CardSprite.GetIconLabel(label) : null);
        nonIcon.Active = !isGetChara && Owned(CardDetail.UnAcquired) is not null;
        // Needs no check of the cover, because this node is its child and appears only along with
        // it.
        noIconSignObj.Active = card.HasSign();
        UpdateRarity(card.Rarity);
        UpdateBreakThrough();
        UpdateBottomText();
        UpdateDormitory(card.CharaId);
        SetInvalidSkill();
        // Must stay last: it reads what UpdateBreakThrough and UpdateBottomText have just set, and
        // the strip is needed behind either of them.
        bottomBGImage.Enabled = breakThroughObject.Active || levelText.Enabled;
    }

    /// <summary>The player's card, if there is one and the mark is allowed.</summary>
    private UserCard? Owned(CardDetail mark) => HasDetail(mark) ? UserCard : null;

    private void UpdateRarity(Rarity rarity)
    {
        rarityImage.ShowSprite(HasDetail(CardDetail.Rarity) ? CardSprite.GetIconRarity(rarity) : null);
        raritySRframeEffect.Active = HasDetail(CardDetail.RarityEffect) && rarity == Rarity.SR;
        raritySSRframeEffect.Active = HasDetail(CardDetail.RarityEffect) && rarity == Rarity.SSR;
        // Runs after the sprite is chosen, since the native size it scales belongs to that sprite.
        ScaleLettering();
    }

    // The other marks are anchored to shares of the icon, and follow its size by themselves.
    private void ScaleLettering()
    {
        // At half the default size the scale is 0.5, so a rarity sprite of 40 by 20 is laid out as
        // 20 by 10. The level text is scaled as a whole instead, which shrinks its letters too.
        var scale = Node.Rect.Size / DefaultSize;
        rarityImage.Node.SizeDelta = rarityImage.NativeSize * scale;
        levelText.Node.Scale(scale.X, scale.Y);
    }

    private void UpdateBreakThrough()
    {
        var own = Owned(CardDetail.BreakThrough);
        breakThroughObject.Active = own is not null;
        if (own is null)
        {
            return;
        }

        // The larger of the two stores' counts, not their sum: 3 and 2 give 3. It fills the other
        // gauge, while the self gauge shows the card's own limit breaks.
        var reachable = Math.Max(
            Store.UserCard.GetOwnBreakThroughCount(own.CardId),
            Store.UserStorageCard.GetOwnBreakThroughCount(own.CardId));
        breakThroughImageSelf.SetFillAmount(own.LimitBreakCount, Constant.MAX_LIMIT_BREAK_COUNT);
        breakThroughImageOther.SetFillAmount(reachable, Constant.MAX_LIMIT_BREAK_COUNT);
    }

    private void UpdateBottomText()
    {
        // The first allowed detail wins: level, then release rate, then element value. An
        // undefined element type keeps the text already there, and the label stays visible. A null
        // result hides the label without clearing its text.
        var text = UserCard switch
        {
            null => null,
            var own when HasDetail(CardDetail.Level) => string.Format(
                own.ExpGauge.Level < own.MaxLevel ? TextTemp.CommonLevel : TextTemp.CommonLevelMax, own.ExpGauge.Level),
            var own when HasDetail(CardDetail.AbilityReleaseRate) =>
                string.Format(TextTemp.CommonSpeed, own.ReleaseRate),
            var own when HasDetail(CardDetail.ElementValue) => Enum.IsDefined(m_ElementType)
                ? own.GetParam(m_ElementType).ToString("N0", Constant.CULTURE_INFO)
                : levelText.Text,
            _ => null,
        };
        (levelText.Enabled, levelText.Text) = (text is not null, text ?? levelText.Text);
    }

    /// <summary>
    /// The order is the priority: a card that is in a deck and also playing a lesson gets the edit
    /// label if both are allowed. The first three cases look only at the details and so apply
    /// without a UserCard; the others require one.
    /// </summary>
    private string? ChooseLabel() => UserCard switch
    {
        _ when HasDetail(CardDetail.LabelHart) => CardSprite.LABEL_HART,
        _ when HasDetail(CardDetail.LabelBuddy) => CardSprite.LABEL_BUDDY,
        _ when HasDetail(CardDetail.LabelSessionEditing | CardDetail.LabelLessonEditing) => CardSprite.LABEL_EDIT,
        { IsInLessonDeck: true } or { IsInSessionDeck: true } when HasDetail(CardDetail.LabelEditting) =>
            CardSprite.LABEL_EDIT,
        { IsPlayingLesson: true } when HasDetail(CardDetail.LabelLesson) => CardSprite.LABEL_LESSON,
        { } own when HasDetail(CardDetail.LabelPair) && own.IsPushing => CardSprite.LABEL_PAIR,
        _ => null,
    };

    /// <summary>
    /// A missing campaign list counts like an empty one, and the badge stays off.
    /// </summary>
    private bool ShowsDormitory() =>
        HasDetail(CardDetail.Dormitory) && Store.GetOtherValidCampaigns(CampaignType.BwIconDisplay) is { Length: > 0 };

    private void UpdateDormitory(int charaId)
    {
        var isWanted = ShowsDormitory();
        dormitoryImage.ShowSprite(isWanted ? GlobalDataManager.I.GetDormitorySprite(charaId) : null);
        // A wanted badge that is still disabled means that no sprite was stored for this
        // character, so it is loaded now.
        if (isWanted && !dormitoryImage.Enabled)
        {
            LoadDormitory(charaId);
        }
    }

    /// <summary>
    /// Two loads in a row: the profile names the dormitory, and that name leads to the sprite. If
    /// either yields null, the badge stays off until a later refresh tries again.
    /// </summary>
    private void LoadDormitory(int charaId)
    {
        AssetBundleLoader.I.Load<CharaProfile>(ResourcePath.GetProfileDataPath(charaId), profile =>
        {
            if (profile is not null && IsStillShown())
            {
                AssetBundleLoader.I.Load<Sprite>(ResourcePath.GetCardIconAssetPath(profile.dorm), Arrive);
            }
        });

        // Asked after each load, as the icon may meanwhile have been destroyed or given another
        // character's card. A different card of the same character still passes, because the badge
        // depends on the character alone.
        bool IsStillShown() => this.IsAlive() && Card?.CharaId == charaId;

        void Arrive(Sprite? sprite)
        {
            if (sprite is not null && IsStillShown())
            {
                // Stored before the update, which then finds the sprite and does not start another
                // load.
                GlobalDataManager.I.SetDormitorySprite(charaId, sprite);
                UpdateDormitory(charaId);
            }
        }
    }
}
