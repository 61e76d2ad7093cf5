/*
 * Holds the exchange's pages of offers and runs a trade from the tap to the refreshed list. Set
 * stores the pages and shows the first, SetIndex changes the page, and InitItem and UpdateItem
 * connect the rows to the offers. A tap goes through OnClickItem, which explains a refusal or
 * opens Confirm; its OK leads to OnDecide, which sends the request. The response replaces the
 * changed offers and updates the shared data before the result dialog opens and the rows are drawn
 * again.
 */
namespace Tessel.OutGame;

/// <summary>The offers of the chosen page of the exchange, and the trade of one of them.</summary>
public sealed partial class UIMenuTradeScrollView : ScrollView<UIMenuTradeScrollItem>
{
    /// <summary>
    /// Created here because Dialogs writes nodes into the fields of both objects, which must
    /// therefore exist before the layout runs.
    /// </summary>
    [Authored] private Confirm confirm = new();
    [Authored] private Exchanged exchanged = new();
    /// <summary>
    /// The pages by their position in the array given to Set, counted from 0; index is a key into
    /// it.
    /// </summary>
    private readonly Dictionary<int, TradeItemGroup> tradeDic = [];
    private int index;
    private Action? onRequested;

    /// <summary>The offers of the page shown; null when there is no such page.</summary>
    public TradeItem[]? currentTradeItems => tradeDic.GetValueOrDefault(index)?.Items;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Offers that can still be taken first, then in the server's order.</summary>
    public static void Sort(TradeItem[] items) => Array.Sort(items, (a, b) =>
        (a.LeftCount == 0).CompareTo(b.LeftCount == 0) is var soldOut and not 0 ? soldOut
        : a.OrderNo.CompareTo(b.OrderNo) is var order and not 0 ? order
        : a.Id.CompareTo(b.Id));

    /// <summary>The offers of the page after a trade: those that the server sends again take their places.</summary>
    public static void Replace(TradeItem[] items, TradeItem[]? traded)
    {
        foreach (var changed in traded ?? [])
        {
            // Matched by id, as sorting may have moved the offer. An offer that is not on this
            // page gives -1 and is passed over, so a trade never adds rows.
            var at = Array.FindIndex(items, item => item.Id == changed.Id);
            if (at >= 0)
            {
                items[at] = changed;
            }
        }
    }

    /// <summary>
    /// Starts over at page 0. No groups at all means a list of length 0, not an error.
    /// </summary>
    public void Set(TradeItemGroup[] groups, Action? onRequested)
    {
        this.onRequested = onRequested;
        index = 0;
        tradeDic.Clear();
        foreach (var (at, group) in groups.Index())
        {
            tradeDic[at] = group;
        }

        SortCurrentTradeItems();
        Init(currentTradeItems?.Length ?? 0);
    }

    /// <summary>
    /// An index without a page empties the list, since currentTradeItems is then null. Sorting
    /// comes before Refresh, because UpdateItem reads the offers by their position.
    /// </summary>
    public void SetIndex(int index)
    {
        this.index = index;
        SetContentPositionByIndex(0, MOVE_TIME);
        SortCurrentTradeItems();
        Refresh(currentTradeItems?.Length ?? 0);
    }

    /// <summary>
    /// Sorts the group's own array in place. Offers with stock and order number of (0, 1), (2, 3)
    /// and (1, 2) end up as (1, 2), (2, 3), (0, 1), because false compares as less than true.
    /// </summary>
    public void SortCurrentTradeItems()
    {
        if (currentTradeItems is { } items)
        {
            Sort(items);
        }
    }

    public void OnClickItem(TradeItem tradeItem)
    {
        var price = tradeItem.Source[0];
        // The opening state is tested before the holding, so an offer that fails both explains its
        // condition first. One that is closed but carries no condition opens nothing.
        if (tradeItem.Status != OpenStatus.Open)
        {
            if (tradeItem.OpenCondition is { } condition)
            {
                OutGameManager.I.Dialog.OpenOpenCondition(condition, true);
            }
        }
        else if (Store.GetCommonItemAmount(price) < price.Amount)
        {
            UIManager.I.OpenCustomDialog(
                new CustomDialogStruct(TextTemp.MenuTradeShortageItemTitle, TextTemp.MenuTradeShortageItemDialog)
                    .SetButtonNormal(TextTemp.CommonClose));
        }
        else
        {
            confirm.Open(tradeItem, OnDecide);
        }
    }

    public void OnDecide(TradeItem tradeItem, int amount)
    {
        // The player may turn to another page before the response arrives. Keeping the index here
        // sends the changed offers to the page they were traded on, while the sort and refresh
        // below work on the page then shown.
        var shown = index;
        NetworkManager.I.Request(new TradeItemTradeApi
        {
            Param = { TradeItemId = tradeItem.Id, Count = amount },
            OnSuccess = res =>
            {
                if (tradeDic.GetValueOrDefault(shown)?.Items is { } items)
                {
                    Replace(items, res.TradedItems);
                }

                // The shared data is saved before the check for a living view, because the trade
                // has happened on the server even if this screen is gone. Only what touches the
                // screen comes after the check.
                Store.SaveBadgeDataSet(res.Badge, false);
                Store.SaveUserDataSet(res.Data);
                Store.SaveMasterDataSet(res.Master);
                if (!this.IsAlive())
                {
                    return;
                }

                // Only the first item gained is announced. A null or empty GetItems matches
                // neither pattern, and the list is refreshed without a dialog.
                if (res.GetItems is [{ Type: CommonItemType.GachaPoint }, ..])
                {
                    UIManager.I.OpenGachaPointDialog(res.Dialog?.GachaPointGrantInfo);
                }
                else if (res.GetItems is [var item, ..])
                {
                    exchanged.Open(item);
                }

                // A trade may have used up the last of the stock, which moves the offer to the
                // end.
                SortCurrentTradeItems();
                Refresh(currentTradeItems?.Length ?? 0);
                onRequested?.Invoke();
            },
            OnError = MenuErrors.DropRefusal,
        });
    }

    protected override void InitItem(UIMenuTradeScrollItem item) => item.Init(OnClickItem);

    protected override void UpdateItem(int index, UIMenuTradeScrollItem item)
    {
        // A position past the end of the page leaves the row as it was.
        if (currentTradeItems is { } items && index < items.Length)
        {
            item.Set(items[index]);
        }
    }
}
