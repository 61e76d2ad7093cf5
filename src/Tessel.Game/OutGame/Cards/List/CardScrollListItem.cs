using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>A cell of a card list: the card's icon, to tap, hold, choose with a number, or grey.</summary>
public sealed partial class CardScrollListItem : Component
{
    public const float DefaultIconSize = 154;

    [Authored] private Node cardIconRoot;
    [Authored] private ButtonExtension button;
    [Authored] private Image activeImage;
    [Authored] private Node numberObect;
    [Authored] private RichText numberText;
    [Authored] private Image fadeImage;
    private CardScrollView? owner;
    private CardIcon? icon;
    private UserCard? userCard;
    private Action<CardScrollListItem>? onClickAction;
    private bool canSelectLong = true;
    private float m_IconSize = DefaultIconSize;
    private bool canSelect = true;
    private Action<UserCard>? OnUpdateUserCard;
    private Action<CardScrollListItem>? OnCustomLongPress;
    private Action<UserCard>? onClickNotGet;

    public UserCard? UserCard => userCard;

    public bool IsSelected { get; private set; }

    public CardIcon? Icon => icon;

    private static bool IsPanelChanging => OutGameManager.I.IfAlive()?.Panel.IsChanging ?? false;

    public void Init(
        Action<CardScrollListItem>? onClickAction, CardDetail detail, bool isDisableShowCardDetail, float iconSize,
        Action<UserCard>? onUpdateUserCard, Action<CardScrollListItem>? onCustomLongPress,
        Action<UserCard>? onClickNotGet)
    {
        (this.onClickAction, OnUpdateUserCard) = (onClickAction, onUpdateUserCard);
        OnCustomLongPress = onCustomLongPress;
        (this.onClickNotGet, m_IconSize, canSelect) = (onClickNotGet, iconSize, true);
        button.SetClickAction(OnClick);

        // The tutorial is read now: a list set up during it keeps its long press off until it is set again.
        canSelectLong = !isDisableShowCardDetail && TutorialManager.IsCompleteTutorial();
        button.SetOnLongPressAction(canSelectLong ? OnLongTap : null);
        icon ??= CardIcon.Create(cardIconRoot, iconSize);
        Node.SetSizeDelta(iconSize);
        numberObect.LocalScale = new Vector3(iconSize / DefaultIconSize);
        icon.Initialize(iconSize, detail);
        activeImage.Node.SetSizeDelta(iconSize + 20);
    }

    public void SetOwner(CardScrollView view) => owner = view;

    public void Set(UserCard userCard, CardDetail detail, ElementType elementType, CardDeckType deckType)
    {
        // The tag is only written for another card, so that a list at rest makes no new strings.
        if (this.userCard?.CardId != userCard.CardId)
        {
            button.SetTutorialTargetTag($"CardScrollListItem{userCard.CardId}");
        }

        this.userCard = userCard;
        var isGetChara = true;
        if (deckType == CardDeckType.CharaList)
        {
            isGetChara = owner is null || owner.IsGetChara(userCard);
            if (!isGetChara)
            {
                (detail, fadeImage.Color) = (CardDetail.UnAcquired, Palette.Invisible);
            }

            fadeImage.Enabled = !isGetChara;
            button.SetOnLongPressAction(null);
        }
        else
        {
            fadeImage.Enabled = false;
        }

        icon!.Initialize(m_IconSize, detail, elementType);
        icon.UpdateIcon(userCard, isGetChara: isGetChara);
    }

    /// <summary>Shows whether the card is chosen, and where it stands among the chosen ones.</summary>
    public void SetSelecter(IReadOnlyList<int> selectCardNos, bool isShowNumber)
    {
        if (userCard is null)
        {
            return;
        }

        IsSelected = selectCardNos.Contains(userCard.CardNo);
        activeImage.Enabled = IsSelected;
        numberObect.Active = false;
        if (isShowNumber && IsSelected)
        {
            numberObect.Active = true;
            numberText.Text = (LastIndexOf(selectCardNos, userCard.CardNo) + 1).ToString(Constant.CULTURE_INFO);
        }
    }

    /// <summary>Greys the cell, which then hands its taps to the not-selectable action.</summary>
    /// <param name="isAlphaZero">The cover becomes invisible, and stays so until the template's colour returns.</param>
    public void SetFadeImageEnable(bool enable, bool isAlphaZero)
    {
        canSelect = !enable;
        fadeImage.Enabled = enable;
        if (enable && isAlphaZero)
        {
            fadeImage.Color = Palette.Invisible;
        }
    }

    public void SetInteractable(bool interactable) => button.SetInteractable(interactable);

    public void OnClick()
    {
        if (userCard is null)
        {
            return;
        }

        if (!canSelect)
        {
            onClickNotGet?.Invoke(userCard);
        }
        else if (!IsPanelChanging)
        {
            onClickAction?.Invoke(this);
        }
    }

    public void OnLongTap()
    {
        if (!canSelectLong || IsPanelChanging || userCard is null)
        {
            return;
        }

        if (OnCustomLongPress is not null)
        {
            OnCustomLongPress(this);
        }
        else if (UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed))
        {
            OutGameManager.I.Dialog.OpenCardDetail(userCard, PassOnChange);
        }
    }

    /// <summary>The lock's answer may name no card, which leaves nothing to pass on.</summary>
    private void PassOnChange(UserCard? changed)
    {
        if (changed is not null)
        {
            OnUpdateUserCard?.Invoke(changed);
        }
    }

    /// <summary>The selection may name a card twice; its later place counts.</summary>
    private static int LastIndexOf(IReadOnlyList<int> list, int value)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] == value)
            {
                return index;
            }
        }

        return -1;
    }
}
