/*
 * Shows one session deck and lets its slots be changed. Init comes first: it makes the main and
 * sub icons and wires their buttons, while the support icons wait for the first Set, which decides
 * their marks. A deck record is kept and redrawn through UpdateInfos; a list of card ids is only
 * drawn. A tap goes through Pick, which opens the picker, writes the choice into the record,
 * reports the deck's number and redraws.
 */
namespace Tessel.OutGame;

/// <summary>
/// The page of a session deck: the main card, whose battle skill the page names, the sub card, and five supports.
/// The Live tab's deck screens derive their pages from it, also to show a prescribed list of cards.
/// </summary>
public partial class UICardSessionDeck : Component
{
    public const CardDetail MainMarks = CardDetail.Element | CardDetail.Buzz | CardDetail.LabelHart
        | CardDetail.RarityEffect | CardDetail.Dormitory | CardDetail.Sign;

    public const CardDetail SubMarks = CardDetail.Element | CardDetail.Buzz | CardDetail.LabelBuddy
        | CardDetail.RarityEffect | CardDetail.Dormitory | CardDetail.Sign;

    public const CardDetail SupportMarks = CardDetail.Element | CardDetail.Buzz | CardDetail.RarityEffect
        | CardDetail.Dormitory | CardDetail.Sign;

    /// <summary>
    /// Sizes the button array as well as the layout's support row and its width.
    /// </summary>
    public const int SupportCount = 5;

    [Authored] protected ButtonExtension mainCardButton;
    /// <summary>
    /// The sub card's button, although the Hart label belongs to the main card's marks.
    /// </summary>
    [Authored] protected ButtonExtension heartCardButton;
    [Authored] protected ButtonExtension[] supportCardButtons = new ButtonExtension[SupportCount];
    [Authored] protected Label skillNameText;
    [Authored] protected Label skillDescText;
    /// <summary>
    /// Empty until the first Set, which MakeSupportIcons takes as the sign that they are still to
    /// be made.
    /// </summary>
    protected CardIcon[] supportCardIcons = [];
    /// <summary>
    /// Stays null on a page given only card ids; taps, long presses and UpdateInfos then do
    /// nothing.
    /// </summary>
    protected UserSessionDeck? userSessionDeck;
    protected CardIcon? mainCardIcon;
    protected CardIcon? subCardIcon;
    protected int eventId;
    private Action<int>? onUpdateCard;

    /// <summary>The card whose skill the page shows, so that a late answer for another card is not shown.</summary>
    private int skillCardId;

    public UserSessionDeck? Deck => userSessionDeck;

    protected virtual float MainIconSize => CardIcon.DefaultSize;

    /// <summary>
    /// Matches the layout's SupportSize, so that an icon covers its slot.
    /// </summary>
    protected virtual float SupportIconSize => 128;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <param name="onUpdateCard">Told the deck's number whenever a slot changes.</param>
    /// <param name="eventId">The event whose bonuses the card picker shows; 0 for none.</param>
    public void Init(Action<int>? onUpdateCard, int eventId)
    {
        (this.onUpdateCard, this.eventId) = (onUpdateCard, eventId);
        // A repeated Init keeps the icons and replaces only the callback, the event and the button
        // actions.
        mainCardIcon ??= CardIcon.Create(mainCardButton.Node, MainIconSize, MainMarks);
        subCardIcon ??= CardIcon.Create(heartCardButton.Node, MainIconSize, SubMarks);
        mainCardButton.SetClickAction(OnClickMain);
        mainCardButton.SetOnLongPressAction(OnLongTapMain);
        heartCardButton.SetClickAction(OnClickSub);
        heartCardButton.SetOnLongPressAction(OnLongTapSub);
    }

    public virtual void Set(UserSessionDeck deck)
    {
        userSessionDeck = deck;
        // The icons must exist before UpdateInfos, which loops over them to fill the supports.
        MakeSupportIcons(SupportMarks);
        UpdateInfos();
    }

    /// <summary>
    /// Shows a prescribed deck by master card ids: main, sub, then the supports. On a page that has never had a deck
    /// record, the slots then take no taps.
    /// </summary>
    public void Set(int[] cardIds)
    {
        MakeSupportIcons(CardDetail.Default);
        foreach (var (index, icon) in supportCardIcons.Index())
        {
            // The first two ids are main and sub. With four ids, 4 - 2 = 2, so supports 0 and 1
            // stay and the other three are hidden.
            icon.Node.Active = index < cardIds.Length - 2;
        }

        foreach (var (index, cardId) in cardIds.Index())
        {
            // Id 2 goes to support 0. Ids beyond the last support get no icon and are not drawn.
            var icon = index switch
            {
                0 => mainCardIcon,
                1 => subCardIcon,
                _ => supportCardIcons.ElementAtOrDefault(index - 2),
            };
            Store.Card.GetOrRequest(cardId, card =>
            {
                // The answer may come after the page is gone.
                if (!this.IsAlive() || card is null)
                {
                    return;
                }

                if (index == 0)
                {
                    SetSkill(card);
                }

                icon?.Node.Active = true;
                icon?.UpdateIcon(card, CardImageType.Normal);
            });
        }
    }

    public void SetSkill(int cardId)
    {
        // Set before the request, so that even an immediate answer matches. If card 7 is asked for
        // and then card 9, the answer for 7 finds 9 here and is dropped.
        skillCardId = cardId;
        Store.Card.GetOrRequest(cardId, card =>
        {
            if (this.IsAlive() && card is not null && skillCardId == cardId)
            {
                SetSkill(card);
            }
        });
    }

    public void SetSkill(Card card)
    {
        // Set here too, because a prescribed deck comes here directly; a pending answer for
        // another id is then dropped.
        skillCardId = card.Id;
        skillNameText.Text = card.PairSkill?.Name ?? TextTemp.CardDeckNoSkill;
        skillDescText.Text = card.PairSkill?.Description ?? "";
    }

    /// <summary>Shows the deck record's cards again. A main card not at hand leaves the skill unnamed.</summary>
    public virtual void UpdateInfos()
    {
        if (userSessionDeck is not { } deck)
        {
            return;
        }

        if (DeckSlot.Held(deck.MainUserCardNo) is { } main)
        {
            SetSkill(main.CardId);
        }
        else
        {
            // Keeps a pending answer for the previous main card from filling in its skill.
            skillCardId = 0;
            skillNameText.Text = TextTemp.CardDeckNoSkill;
            skillDescText.Text = "";
        }

        DeckSlot.Show(mainCardIcon, deck.MainUserCardNo);
        DeckSlot.Show(subCardIcon, deck.SubUserCardNo);
        foreach (var (index, icon) in supportCardIcons.Index())
        {
            DeckSlot.Show(icon, deck.SupportUserCardNos.ElementAtOrDefault(index));
        }
    }

    public void OnClickMain() =>
        Pick(SkillType.PairSkill, deck => deck.MainUserCardNo, (deck, no) => deck.SetMainCard(no));

    public void OnClickSub() => Pick(null, deck => deck.SubUserCardNo, (deck, no) => deck.SetSubCard(no));

    public void OnClickSupport(int index) => Pick(
        SkillType.SupportSkill,
        deck => deck.SupportUserCardNos[index],
        (deck, no) => deck.SetSupportCard(no, index));

    public void OnLongTapMain() => LongTap(userSessionDeck?.MainUserCardNo);

    public void OnLongTapSub() => LongTap(userSessionDeck?.SubUserCardNo);

    public void OnLongTapSupport(int index) => LongTap(userSessionDeck?.SupportUserCardNos.ElementAtOrDefault(index));

    /// <summary>
    /// Null means that the page has no deck record. A support missing from the record arrives as 0,
    /// which is passed on.
    /// </summary>
    private static void LongTap(int? cardNo)
    {
        if (cardNo is { } number)
        {
            DeckSlot.OpenDetail(number);
        }
    }

    private void MakeSupportIcons(CardDetail marks)
    {
        // The marks and actions of the first call stay: a page first given card ids keeps the
        // default marks when it later gets a record.
        if (supportCardIcons.Length > 0)
        {
            return;
        }

        supportCardIcons =
            [.. supportCardButtons.Select(button => CardIcon.Create(button.Node, SupportIconSize, marks))];
        foreach (var (index, button) in supportCardButtons.Index())
        {
            // Each action captures its own index, since the loop variable is new in every round.
            button.SetClickAction(() => OnClickSupport(index));
            button.SetOnLongPressAction(() => OnLongTapSupport(index));
        }
    }

    /// <summary>
    /// Reads the slot's card with slotOf and writes the chosen one with put. The deck is captured
    /// when the picker opens, so the choice goes to that deck even if the page has moved on to
    /// another.
    /// </summary>
    private void Pick(SkillType? type, Func<UserSessionDeck, int> slotOf, Action<UserSessionDeck, int> put)
    {
        if (userSessionDeck is not { } deck)
        {
            return;
        }

        OutGameManager.I.Dialog.OpenCardSelectList(
            type,
            DeckSlot.Held(slotOf(deck)),
            deck.DeckNo,
            card =>
            {
                // Must precede the report: the pager answers it by working out the deck's totals,
                // which have to include the new card.
                put(deck, card.CardNo);
                onUpdateCard?.Invoke(deck.DeckNo);
                // The record is changed and reported in any case; only the redraw depends on the
                // page still showing this deck.
                if (this.IsAlive() && userSessionDeck == deck)
                {
                    UpdateInfos();
                }
            },
            eventId);
    }
}
