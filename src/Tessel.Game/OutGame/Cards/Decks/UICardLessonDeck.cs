namespace Tessel.OutGame;

/// <summary>
/// The page of a lesson deck: ten slots, each of which opens the card picker on a tap and the card's detail on a
/// long press. The Live tab's deck screens derive their pages from it.
/// </summary>
public partial class UICardLessonDeck : Component
{
    public const CardDetail SlotMarks = CardDetail.Element | CardDetail.Level | CardDetail.Buzz
        | CardDetail.RarityEffect | CardDetail.Dormitory | CardDetail.Sign;

    [Authored] protected ButtonExtension[] cardButtons = new ButtonExtension[Constant.LESSON_DECK_MAX];
    protected CardIcon[] cardIcons = [];
    protected UserLessonDeck? userLessonDeck;
    private Action<int>? onUpdateCard;

    public UserLessonDeck? Deck => userLessonDeck;

    /// <summary>The edge length of the slot icons.</summary>
    protected virtual float IconSize => CardIcon.DefaultSize;

    /// <param name="onUpdateCard">Told the deck's number whenever a slot changes.</param>
    public void Init(Action<int>? onUpdateCard)
    {
        this.onUpdateCard = onUpdateCard;
        if (cardIcons.Length == 0)
        {
            cardIcons = [.. cardButtons.Select(button => CardIcon.Create(button.Node, IconSize, SlotMarks))];
        }

        foreach (var (index, button) in cardButtons.Index())
        {
            button.SetClickAction(() => OnClick(index));
            button.SetOnLongPressAction(() => OnLongTap(index));
        }
    }

    public void Set(UserLessonDeck deck)
    {
        userLessonDeck = deck;
        ShowCards();
    }

    public void OnClick(int index)
    {
        if (userLessonDeck is not { } deck)
        {
            return;
        }

        OutGameManager.I.Dialog.OpenCardSelectList(
            SkillType.LessonSkill,
            DeckSlot.Held(deck.UserCardNos[index]),
            deck.DeckNo,
            card =>
            {
                onUpdateCard?.Invoke(deck.DeckNo);
                deck.SetCard(card.CardNo, index);
                if (this.IsAlive() && userLessonDeck == deck)
                {
                    ShowCards();
                }
            });
    }

    /// <summary>Dropped while the panels change, or while the shared dialog is up.</summary>
    public void OnLongTap(int index)
    {
        if (userLessonDeck is not { } deck
            || OutGameManager.I.IfAlive()?.Panel.IsChanging == true
            || !UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed))
        {
            return;
        }

        DeckSlot.OpenDetail(deck.UserCardNos[index]);
    }

    private void ShowCards()
    {
        foreach (var (index, icon) in cardIcons.Index())
        {
            DeckSlot.Show(icon, userLessonDeck?.UserCardNos.ElementAtOrDefault(index) ?? 0);
        }
    }
}
