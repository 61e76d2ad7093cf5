namespace Tessel.OutGame;

// The card list that every card screen shares, its sort buttons, and the dialogs of a single card.
partial class OutGameDialogManager
{
    private const string CardListSortButtonPath = "Prefab/OutGame/Cards/CardListSortButton";

    private UICardList? cardList;
    private CardListItemDetail? cardDetail;
    private CardNotGet? cardNotGet;
    private UICardSortButton? uiCardSortButton;
    private UICardSortButton? uiCardListSortButton;

    /// <summary>The list, once it has been opened.</summary>
    public UICardList? CardList => cardList.IfAlive();

    public bool IsFadingCardList() => cardList.IfAlive()?.IsFading ?? false;

    public bool IsFadeingCardSortButton() => uiCardSortButton.IfAlive()?.IsFading ?? false;

    public CardScrollView OpenCardList(CardListParam param, CardAlbum[]? albums = null)
    {
        var list = Slot(ref cardList);
        Regist(list, false);
        return list.Open(param, albums);
    }

    public void CloseCardList()
    {
        Deresist(cardList, false);
        cardList.IfAlive()?.Close();
    }

    public void ShowCardSortButton(CardScrollView scrollView, float x, float y)
    {
        var button = Slot(ref uiCardSortButton);
        Regist(button, false);
        button.Show(scrollView);
        button.Root.AnchoredPosition = new Vector2(x, y);
    }

    public void HideCardSortButton()
    {
        Deresist(uiCardSortButton, false);
        uiCardSortButton.IfAlive()?.Hide();
    }

    /// <summary>The character list's own instance, with its toggle for obtained pictures.</summary>
    /// <remarks>The toggle keeps the names that its template gives it; the three texts are taken and left unused.</remarks>
    public void ShowCardListSortButton(CardScrollView scrollView, string onText, string offText, string text, float y)
    {
        uiCardListSortButton = uiCardListSortButton.IfAlive()
            ?? Resources.Require<UICardSortButton>(CardListSortButtonPath).Instantiate(Node);
        Regist(uiCardListSortButton, false);
        uiCardListSortButton.Show(scrollView);
        uiCardListSortButton.RightRectTransform?.SetAnchoredPositionY(y);
        uiCardListSortButton.InitExtraButton();
    }

    /// <param name="onUpdateUserCard">Hears of the card that the lock changed; null when the answer named none.</param>
    /// <param name="parent">Where the dialog stands while it is open, with that parent's layer.</param>
    public CardListItemDetail OpenCardDetail(
        UserCard userCard, Action<UserCard?>? onUpdateUserCard = null, Node? parent = null,
        Action? customOnCloseAction = null)
    {
        var place = parent ?? Node;
        if (!cardDetail.IsAlive())
        {
            Slot(ref cardDetail, place).Initialize();
        }

        // A tap that reaches a card while its detail fades out is dropped, as the detail does not open before it has
        // closed; it would otherwise be moved and filled anew as it fades.
        var dialog = cardDetail!;
        if (dialog.IsState(UIBase.UIState.Closing))
        {
            return dialog;
        }

        Regist(dialog, true);
        dialog.Node.SetParent(place);
        dialog.Node.SetLayerRecursively(place.Layer);
        dialog.Node.LocalPosition = Vector3.Zero;
        dialog.Show(userCard, () =>
        {
            Deresist(dialog, true);
            dialog.Node.SetParent(Node);
            customOnCloseAction?.Invoke();
        }, onUpdateUserCard);
        return dialog;
    }

    public void OpenCardNotGetDialog(UserCard userCard) => Slot(ref cardNotGet).Open(userCard);

    public void HideCardListSortButton()
    {
        Deresist(uiCardListSortButton, false);
        uiCardListSortButton.IfAlive()?.Hide();
    }
}
