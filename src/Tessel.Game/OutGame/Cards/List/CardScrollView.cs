/*
 * Turns an array of cards into a scrolling grid. Set stores the options and the array, then
 * SortAndFilter sorts the array and copies the cards that pass into currentUserCards, whose count
 * sizes the grid. InitItem and UpdateItem fill the cells from these fields, and the later setters
 * change one input and refresh. The sort order lives in OutGameData under deckType, so views of
 * the same type share it, while the filters belong to this view.
 */
namespace Tessel.OutGame;

/// <summary>
/// The grid of the player's cards that every card screen uses: sorted by the order remembered for its kind of list,
/// filtered by its own masks, which it keeps from one filling to the next.
/// </summary>
public sealed partial class CardScrollView : ScrollView<CardScrollListItem>
{
    private const int FilterCount = 7;

    [Authored] private RichText? amountText;
    private readonly List<UserCard> currentUserCards = [];
    private readonly Dictionary<int, CardAlbum> userCardAlbumDic = [];
    private List<AdditinalCardDetail> addCardDetails = new(20);
    private Action<CardScrollListItem>? onClickAction;
    private Action<CardScrollListItem>? OnCustomLongPress;
    private UserCard[]? userCards;
    private int[]? filters;
    private bool isDisableShowCardDetail;
    private float iconSize = CardScrollListItem.DefaultIconSize;
    private CardDetail cardDetail = CardDetail.Default;
    private CardDeckType deckType;
    private Action<UserCard>? OnUpdateUserCard;
    private List<int>? selectCardNos;
    private bool isShowNumber;
    private List<int>? unselectCardNos;
    private Action<UserCard>? onClickNotGet;

    public CardSortType SortType => OutGameData.GetSortType(deckType);

    public SortOrderType OrderType => OutGameData.GetOrderType(deckType);

    public int[] Filters => filters ??= DefaultFilters();

    /// <summary>The cards that pass the filters, in the order shown.</summary>
    public IReadOnlyList<UserCard> CurrentUserCards => currentUserCards;

    public IReadOnlyList<CardScrollListItem> Cells => [.. poolItems.Select(clone => clone.Item)];

    private static OutGameDataManager OutGameData => GlobalDataManager.I.OutGameData;

    /// <summary>
    /// The type is stored first, as the sort order and the marks are looked up by it, and the
    /// fields are set before Init, since InitItem hands them to the cells. Earlier selection,
    /// greying and extra marks are dropped, so callers set them again afterwards.
    /// </summary>
    public void Set(
        UserCard[] userCards, CardListParam param, CardAlbum[]? albums = null, Action<UserCard>? onClickNotGet = null)
    {
        filters ??= DefaultFilters();
        deckType = param.DeckType;
        cardDetail = GetDisplayType(SortType);
        (this.userCards, this.onClickNotGet, onClickAction) = (userCards, onClickNotGet, param.OnClickAction);
        (OnCustomLongPress, OnUpdateUserCard) = (param.OnCustomLongPress, param.OnUpdateCard);
        (isDisableShowCardDetail, iconSize) = (param.isDisableShowCardDetail, param.IconSize);
        (selectCardNos, unselectCardNos) = (null, null);
        addCardDetails.Clear();
        userCardAlbumDic.Clear();
        foreach (var album in albums ?? [])
        {
            userCardAlbumDic[album.Id] = album;
        }

        SortAndFilter();
        Init(currentUserCards.Count);
        UpdateAmountText();
    }

    public void SetSort(CardSortType sortType, SortOrderType orderType)
    {
        if (sortType == SortType && orderType == OrderType)
        {
            return;
        }

        // Saved before sorting, because SortAndFilter reads the order back through SortType and
        // OrderType.
        OutGameData.SaveSortOrder(deckType, sortType, orderType);
        cardDetail = GetDisplayType(sortType);
        SortAndFilter();
        RefreshView();
    }

    public void SetFilter(int[] filters)
    {
        this.filters = filters;
        SortAndFilter();
        RefreshView();
    }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it show at the next refresh. An empty
    /// list takes the marks off the cells. With isRefresh false the caller can set more before a
    /// single redraw.
    /// </summary>
    public void SetSelecter(List<int>? selectCardNos, bool isShowNumber, bool isRefresh = true)
    {
        (this.selectCardNos, this.isShowNumber) = (selectCardNos, isShowNumber);
        if (isRefresh)
        {
            RefreshView();
        }
    }

    public void SetUnselectCrdNos(List<int>? unselectCardNos, bool isRefresh = true)
    {
        this.unselectCardNos = unselectCardNos;
        if (isRefresh)
        {
            Refresh(currentUserCards.Count);
        }
    }

    /// <summary>
    /// Holds the caller's list, not a copy, and the next Set empties it, so pass one that nothing
    /// else relies on.
    /// </summary>
    public void SetAddCardDetail(List<AdditinalCardDetail> details)
    {
        addCardDetails = details;
        RefreshView();
    }

    /// <summary>Takes a new array where the list stands. The count stays until the next refresh with it.</summary>
    public void UpdateData(UserCard[] userCards)
    {
        this.userCards = userCards;
        SortAndFilter();
        Refresh(currentUserCards.Count);
    }

    /// <summary>Puts a changed card in place of the old. It keeps its place until the next sort or filter.</summary>
    public void UpdateUserCard(UserCard card)
    {
        // Each collection is searched by CardNo on its own, as filtering makes the positions
        // differ. The array is the one the caller passed in, so the caller sees the new card too.
        if (userCards is not null && Array.FindIndex(userCards, held => held.CardNo == card.CardNo) is >= 0 and var at)
        {
            userCards[at] = card;
        }

        if (currentUserCards.FindIndex(shown => shown.CardNo == card.CardNo) is >= 0 and var index)
        {
            currentUserCards[index] = card;
        }

        Refresh(currentUserCards.Count);
    }

    public void RefreshView()
    {
        Refresh(currentUserCards.Count);
        UpdateAmountText();
    }

    public bool IsGetChara(UserCard card) => CardFilter.IsGetChara(card, userCardAlbumDic, card.ImageType);

    /// <summary>The marks of the cells: the sorted value takes the level's place; the kind of list has a say.</summary>
    public CardDetail GetDisplayType(CardSortType sortType)
    {
        var bySort = (CardDetail)(sortType switch
        {
            CardSortType.BreakThrough => 6473821,
            CardSortType.NoctaLoad => 7522381,
            CardSortType.Passion or CardSortType.Cool or CardSortType.Elegant => 6474061,
            _ => 6473837,
        });
        // The masks for Lesson, Session and Profile can only take marks away from the sorted set.
        // CharaList and BreakThrough show fixed marks whatever the sort.
        return deckType switch
        {
            CardDeckType.Lesson or CardDeckType.Session => bySort & (CardDetail)7487869,
            CardDeckType.CharaList => (CardDetail)4325388,
            CardDeckType.BreakThrough => (CardDetail)6473821,
            CardDeckType.Profile => bySort & (CardDetail)5425533,
            _ => bySort,
        };
    }

    /// <summary>
    /// Cool also serves the sorts that name no element, such as NoctaLoad.
    /// </summary>
    public ElementType GetElementType(CardSortType sortType) => sortType switch
    {
        CardSortType.Passion => ElementType.Passion,
        CardSortType.Elegant => ElementType.Elegant,
        _ => ElementType.Cool,
    };

    protected override void InitItem(CardScrollListItem item)
    {
        item.Init(
            onClickAction, cardDetail, isDisableShowCardDetail, iconSize, OnUpdateUserCard, OnCustomLongPress,
            onClickNotGet);
        item.SetOwner(this);
    }

    protected override void UpdateItem(int index, CardScrollListItem item)
    {
        if (index >= currentUserCards.Count)
        {
            return;
        }

        var card = currentUserCards[index];
        var marks = cardDetail;
        // The first entry for a card counts and ends the search. Its marks go into a local value,
        // so cardDetail stays the same for the next cell, and a negative entry adds nothing.
        foreach (var extra in addCardDetails)
        {
            if (extra.UserCardNo == card.CardNo)
            {
                marks |= extra.CardDetail >= 0 ? extra.CardDetail : 0;
                break;
            }
        }

        // Has to come before the two calls below: SetSelecter reads the card stored here, and Set
        // writes the grey cover's state, which SetFadeImageEnable then overrides.
        item.Set(card, marks, GetElementType(SortType), deckType);
        if (selectCardNos is not null)
        {
            item.SetSelecter(selectCardNos, isShowNumber);
        }

        if (unselectCardNos is not null)
        {
            item.SetFadeImageEnable(unselectCardNos.Contains(card.CardNo), false);
        }
    }

    /// <summary>
    /// The masks stand in the order that CardFilter.IsShow receives them. The third has one bit for
    /// each active character: with 5 of them, (1 &lt;&lt; 5) - 1 = 31, all five bits set.
    /// </summary>
    private static int[] DefaultFilters() =>
    [
        (int)CardFilerElement.MAX, (int)CardFilerRarity.MAX,
        (1 << GlobalDataManager.I.Data.Chara.ActiveCharaCount()) - 1, (int)CardFilerAcquisition.MAX,
        (int)CardFilerBuzz.MAX, (int)CardFilerGetChara.MAX, (int)CardFilerLock.MAX,
    ];

    private void SortAndFilter()
    {
        currentUserCards.Clear();
        if (userCards is null)
        {
            return;
        }

        // Sorts in place, so the array that the caller passed in is reordered as well.
        CardComparer.Sort(userCards, SortType, OrderType, deckType);
        currentUserCards.AddRange(userCards.Where(card => CardFilter.IsShow(card, Filters, userCardAlbumDic)));
    }

    private void UpdateAmountText()
    {
        if (!amountText.IsAlive())
        {
            return;
        }

        if (userCards is null)
        {
            amountText!.Text = "";
        }
        else if (deckType == CardDeckType.CharaList)
        {
            // Both numbers count what the filters let through: 45 cards shown, 30 of them
            // obtained, give 30/45.
            amountText!.Text = $"{currentUserCards.Count(IsGetChara)}/{currentUserCards.Count}";
        }
        else
        {
            // Counts the whole store, so filters do not change it. The capacity reads 0 while
            // there is no user.
            var held = GlobalDataManager.I.Data.UserCard.Count;
            amountText!.Text = string.Format(
                Constant.CULTURE_INFO, TextTemp.CommonGauge, held, GlobalDataManager.I.Data.User?.CardCapacity ?? 0);
        }
    }
}
