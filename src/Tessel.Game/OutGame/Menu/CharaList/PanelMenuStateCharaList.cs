namespace Tessel.OutGame;

/// <summary>Every playable card of the game, with those that the player has owned marked, and a switch to show only those.</summary>
public sealed partial class PanelMenuStateCharaList : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private CardScrollView scrollView;
    [Authored] private RichText m_amountText;
    [Authored] private Label m_possessionText;
    private bool m_possessionEnable;
    private CardAlbum[]? m_cardAlubum;

    protected override string headerMainText => TextTemp.MenuCharaListHeader;

    protected override string headerDetailText => TextTemp.MenuCharaListHeaderDeck;

    public bool IsPossessionOnly => m_possessionEnable;

    /// <summary>One entry for each active playable card, and a second, awakened one for a card with two pictures.</summary>
    public static UserCard[] ListedCards(IEnumerable<Card> cards) =>
    [
        .. cards.Where(card => !card.IsNpc && card.IsActive()).SelectMany(card =>
            card.ModelNames is { Length: > 1 }
                ? [UserCard.CreateDefault(card), Awakened(UserCard.CreateDefault(card))]
                : new[] { UserCard.CreateDefault(card) }),
    ];

    public override IEnumerator PrepareImpl()
    {
        m_cardAlubum = null;
        yield return NetworkManager.I.RequestImpl(new CardAlbumListApi
        {
            OnSuccess = res => m_cardAlubum = res.CardAlbums ?? [],
            OnError = MenuErrors.DropRefusal,
        });
    }

    public void onClickNotGet(UserCard userCard) => OutGameManager.I.Dialog.OpenCardNotGetDialog(userCard);

    public void UpdateButton(bool change)
    {
        if (change)
        {
            m_possessionEnable = !m_possessionEnable;
        }

        m_possessionText.SetText(m_possessionEnable ? TextTemp.MenuCharaListON : TextTemp.MenuCharaListOFF);
    }

    public void OnPushPossession() => UpdateButton(false);

    protected override void OnEnter(MenuState prevState)
    {
        if (m_cardAlubum is null)
        {
            return;
        }

        var param = new CardListParam(cell =>
            {
                // A card never owned has no detail to show, only where it comes from.
                if (cell.UserCard is not { } card)
                {
                    return;
                }

                if (scrollView.IsGetChara(card))
                {
                    // What was once owned is shown, not kept: there is nothing here to lock.
                    OutGameManager.I.Dialog.OpenCardDetail(card).DisableLockButton();
                }
                else
                {
                    onClickNotGet(card);
                }
            })
            .SetDeckType(CardDeckType.CharaList);
        scrollView.Set(ListedCards(GlobalDataManager.I.Data.Card.GetAll()), param, m_cardAlubum, onClickNotGet);
        OutGameManager.I.Dialog.ShowCardListSortButton(
            scrollView, TextTemp.MenuCharaListON, TextTemp.MenuCharaListOFF, m_amountText.Text, 0);
    }

    protected override void OnExitBegin(MenuState nextState) => OutGameManager.I.Dialog.HideCardListSortButton();

    protected override void OnClickHeader()
    {
        m_possessionEnable = false;
        UpdateButton(false);
        base.OnClickHeader();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OutGameManager.I.IfAlive()?.Dialog.HideCardListSortButton();
    }

    private static UserCard Awakened(UserCard card)
    {
        card.ImageType = CardImageType.Awaken;
        return card;
    }
}
