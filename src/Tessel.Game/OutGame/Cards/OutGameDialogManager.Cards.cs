namespace Tessel.OutGame;

// The card list that every card screen shares, its sort buttons, and the dialogs of a single card.
partial class OutGameDialogManager
{
    private const string CardListSortButtonPath = "Prefab/OutGame/Cards/CardListSortButton";

    private UICardList? cardList;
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
    public void ShowCardListSortButton(CardScrollView scrollView, string onText, string offText, string text, float y)
    {
        uiCardListSortButton = uiCardListSortButton.IfAlive()
            ?? Resources.Require<UICardSortButton>(CardListSortButtonPath).Instantiate(Node);
        Regist(uiCardListSortButton, false);
        uiCardListSortButton.Show(scrollView);
        uiCardListSortButton.RightRectTransform?.SetAnchoredPositionY(y);
        uiCardListSortButton.InitExtraButton();
    }

    /// <summary>Stands in until the card's dialog is built.</summary>
    public void OpenCardDetail(
        UserCard userCard, Action<UserCard?>? onUpdateUserCard = null, Node? parent = null,
        Action? customOnCloseAction = null) => NotYetOpen.Show(customOnCloseAction);

    public void HideCardListSortButton()
    {
        Deresist(uiCardListSortButton, false);
        uiCardListSortButton.IfAlive()?.Hide();
    }
}
