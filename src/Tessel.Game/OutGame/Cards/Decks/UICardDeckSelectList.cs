namespace Tessel.OutGame;

/// <summary>
/// The full-screen picker of the card for one deck slot: every held card in the shared grid, the deck's own cards
/// marked, the cards that would break the deck's rules greyed, and the slot's card beside the one tapped.
/// </summary>
public sealed partial class UICardDeckSelectList : Component, IEscapeUI
{
    private const float IconSize = 128;

    [Authored] private Canvas canvas;
    [Authored] private CardScrollView scrollView;
    [Authored] private DeckCardInfo beforeCaraInfo = new();
    [Authored] private DeckCardInfo currentCaraInfo = new();
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension decideButton;
    [Authored] private float m_SortButtonY = -70;
    private bool isOpen;
    private UserCard? currentUserCard;
    private UserCard? changeUserCard;
    private Action<UserCard>? onClickDecide;
    private Action? onCloseAction;
    private bool IsFooterFadeOut;

    public CardScrollView ScrollView => scrollView;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <param name="type">The slot: a main, a support or a lesson slot; none for a session deck's sub slot.</param>
    /// <param name="currentUserCard">The slot's card; none where the deck names a card that is not at hand.</param>
    /// <param name="onCloseAction">The dialog manager's, to count the picker as closed.</param>
    public void Open(
        SkillType? type, UserCard? currentUserCard, int deckNo, Action<UserCard>? onClickDecide, Action? onCloseAction,
        int eventId)
    {
        var shell = OutGameManager.I;
        IsFooterFadeOut = shell.Footer.IsFadeOut;
        shell.Dialog.ShowCardSortButton(scrollView, 0, m_SortButtonY);
        (this.onClickDecide, this.onCloseAction) = (onClickDecide, onCloseAction);
        this.currentUserCard = currentUserCard;
        var param = new CardListParam(OnClickCard)
            .SetIconSize(IconSize)
            .SetDeckType(type == SkillType.LessonSkill ? CardDeckType.Lesson : CardDeckType.Session)
            .SetUpdateCard(_ => scrollView.UpdateData(Store.UserCard.GetAll()));
        scrollView.Set(Store.UserCard.GetAll(), param);
        scrollView.SetAddCardDetail(GetAddCardDetail(type, deckNo));
        scrollView.SetUnselectCrdNos(GetFilteredCards(type, currentUserCard, deckNo));
        canvas.SetEnable(true);
        beforeCaraInfo.Init(type, false, eventId);
        if (currentUserCard is not null)
        {
            beforeCaraInfo.Set(currentUserCard, null);
        }

        currentCaraInfo.Init(type, true, eventId);
        shell.Header.FadeOut();
        shell.Footer.FadeOut();
        closeButton.SetClickAction(OnClickClose);
        decideButton.SetClickAction(OnClickDecide);
        decideButton.SetInteractable(false);
        isOpen = true;
        UIManager.I.IfAlive()?.AddEscapeUI(this);
    }

    /// <summary>The marks of the deck's own cards in the grid: their roles, or that they stand in it.</summary>
    public static List<AdditinalCardDetail> GetAddCardDetail(SkillType? type, int deckNo)
    {
        var details = new List<AdditinalCardDetail>(Constant.LESSON_DECK_MAX);
        if (type == SkillType.LessonSkill)
        {
            foreach (var cardNo in Store.UserLessonDeck.Get(deckNo)?.UserCardNos ?? [])
            {
                details.Add(new(CardDetail.Sign | CardDetail.LabelLessonEditing, cardNo));
            }
        }
        else if (Store.UserSessionDeck.Get(deckNo) is { } deck)
        {
            details.Add(new(CardDetail.Sign | CardDetail.LabelHart, deck.MainUserCardNo));
            details.Add(new(CardDetail.Sign | CardDetail.LabelBuddy, deck.SubUserCardNo));
            foreach (var cardNo in deck.SupportUserCardNos)
            {
                details.Add(new(CardDetail.Sign | CardDetail.LabelSessionEditing, cardNo));
            }
        }

        return details;
    }

    /// <summary>
    /// The cards that may not go into the slot: its own card, and those that would break the deck's rules. Where the
    /// slot's card is not at hand, nothing is greyed for it.
    /// </summary>
    public static List<int> GetFilteredCards(SkillType? type, UserCard? currentUserCard, int deckNo) =>
        Store.UserCard.GetFilterLessonNos(
            type == SkillType.LessonSkill, currentUserCard ?? new UserCard { CardNo = -1 }, deckNo);

    public void OnClickCard(CardScrollListItem item)
    {
        if (item.UserCard is not { } card)
        {
            return;
        }

        scrollView.SetSelecter([card.CardNo], false);
        currentCaraInfo.Set(card, currentUserCard);
        changeUserCard = card;
        decideButton.SetInteractable(true);
    }

    public void OnClickDecide()
    {
        if (changeUserCard is { } card)
        {
            onClickDecide?.Invoke(card);
            OnEscape();
        }
    }

    public void OnClickClose() => OnEscape();

    public bool OnEscape(Action? onClose = null)
    {
        if (!isOpen)
        {
            onClose?.Invoke();
            return true;
        }

        isOpen = false;
        UIManager.I.IfAlive()?.PopEscapeUI(this);
        var shell = OutGameManager.I;
        shell.Header.FadeIn();
        shell.Dialog.HideCardSortButton();
        if (!IsFooterFadeOut)
        {
            shell.Footer.FadeIn();
        }

        canvas.SetEnable(false);
        var closed = onCloseAction;

        // The picker outlives the deck that opened it, which its callbacks would keep.
        (onClickDecide, onCloseAction) = (null, null);
        closed?.Invoke();
        beforeCaraInfo.Close();
        currentCaraInfo.Close();
        onClose?.Invoke();
        scrollView.SetSelecter([], false);
        return true;
    }

    public bool CanEscape() => true;

    protected override void OnCreated() => canvas.SetEnable(false);
}
