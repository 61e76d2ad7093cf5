/*
 * Holds the full list of presents, the filtered subset and the page index, and draws either one
 * page of the subset or the whole history. Set and SetFilter rebuild the subset; DataLength and
 * UpdateItem then map row numbers onto the current page. A tap on a row, or ReceiveAll, ends in a
 * request, and its response goes to Receieved, which reports the outcome, drops the taken
 * presents, filters again and redraws. displayType decides which source the rows read, so it has
 * to be set before a refresh.
 */
namespace Tessel.OutGame;

/// <summary>
/// The presents, a page at a time and through the filter, or the history of those taken; and their taking.
/// </summary>
public sealed partial class UIPresentScrollView : ScrollView<UIPresentScrollViewItem>
{
    private readonly List<UserPresent> allUserPresents = [];
    private readonly List<UserPresent> filterUserPresents = [];
    [Authored] private SingleGetDialog singleGetDialog = new();
    [Authored] private MultiGetDialog multiGetDialog = new();
    /// <summary>
    /// Stays at 1 or more, since PageMax divides by it.
    /// </summary>
    private int limitPageMax = 1;
    private PresentDisplayType displayType;
    private UserPresent[] userPresentHistory = [];
    private int[] filters = PresentFilter.Default;
    private Action? onReceived;
    [Authored] private Node emptyText;

    public int PageIndex { get; private set; }

    /// <summary>
    /// Ignores the filter, which is why the badge is set from this count.
    /// </summary>
    public int UserPresetTotalAmount => allUserPresents.Count;

    public int FilterPresentCount => filterUserPresents.Count;

    /// <summary>The index of the last page.</summary>
    public int PageMax => FilterPresentCount == 0 ? 0 : (FilterPresentCount - 1) / limitPageMax;

    /// <summary>
    /// Rows on the current page: 45 presents at 20 a page give 20, 20 and 5. The clamp yields 0 for
    /// a page past the end.
    /// </summary>
    public int CurrentScorllCount => Math.Clamp(FilterPresentCount - PageIndex * limitPageMax, 0, limitPageMax);

    public int[] Filters => filters;

    /// <param name="pageMax">The number of presents a page. One below 1 puts them all on one page.</param>
    public void Set(UserPresent[]? userPresents, int pageMax, Action? onReceived)
    {
        (displayType, this.onReceived) = (PresentDisplayType.List, onReceived);
        allUserPresents.Clear();
        allUserPresents.AddRange(userPresents ?? []);
        // A pageMax of 0 with 30 presents gives a page of 30; the Max keeps the size at 1 when the
        // list is empty.
        limitPageMax = pageMax >= 1 ? pageMax : Math.Max(1, allUserPresents.Count);
        PageIndex = 0;
        // Uses the masks already chosen, so a new list keeps the current filter. It has to precede
        // Init, whose row count comes from the filtered list.
        Filter(filters);
        Init(CurrentScorllCount);
    }

    /// <summary>
    /// Only rebuilds the subset from the full list. Storing the masks, setting the page and
    /// redrawing are left to the callers.
    /// </summary>
    public void Filter(int[] filters)
    {
        filterUserPresents.Clear();
        filterUserPresents.AddRange(allUserPresents.Where(present => PresentFilter.IsShow(present, filters)));
    }

    public void SetDisplayType(int type)
    {
        // Assigned before Refresh because DataLength depends on it.
        displayType = (PresentDisplayType)type;
        Refresh(DataLength);
        if (displayType == PresentDisplayType.List)
        {
            SetContentPositionByIndex(0, 0f);
        }
    }

    /// <summary>Filters the list; the history, when it shows, stays as it is until the list comes back.</summary>
    public void SetFilter(int[] filters)
    {
        (PageIndex, this.filters) = (0, filters);
        Filter(filters);
        if (displayType == PresentDisplayType.List)
        {
            Refresh(CurrentScorllCount);
        }
    }

    /// <summary>
    /// An index outside 0 to PageMax is ignored. Page 0 is valid even when nothing passes the
    /// filter, as PageMax is then 0.
    /// </summary>
    public void SetPageIndex(int index)
    {
        if (index < 0 || index > PageMax)
        {
            return;
        }

        PageIndex = index;
        SetContentPositionByIndex(0, MOVE_TIME);
        Refresh(CurrentScorllCount);
    }

    /// <summary>
    /// Null counts as an empty history. The display type is not changed here; SetDisplayType does
    /// that.
    /// </summary>
    public void SetUserPresentHistory(UserPresent[]? presents)
    {
        userPresentHistory = presents ?? [];
        Refresh(userPresentHistory.Length);
        SetContentPositionByIndex(0, 0f);
    }

    public void Receive(string presentId) => Receive([presentId], PageIndex);

    /// <summary>What can still be taken of the current page.</summary>
    public void ReceiveAll()
    {
        // One past the last index of the page: with 45 presents at 20 a page, page 2 ends at
        // min(60, 45) = 45, so 5 are taken after skipping 40.
        var end = Math.Min(limitPageMax * (PageIndex + 1), FilterPresentCount);
        var ids = filterUserPresents.Skip(PageIndex * limitPageMax).Take(end - PageIndex * limitPageMax)
            .Where(present => !GlobalDataManager.I.Time.IsExpire(present.ExpireAt)).Select(present => present.Id);
        Receive([.. ids], PageIndex);
    }

    /// <summary>
    /// Null or no ids sends nothing. pageIndex is the page at the time of the request, kept because
    /// PageIndex may have moved by the time the answer comes.
    /// </summary>
    public void Receive(string[]? presentIds, int pageIndex)
    {
        if (presentIds is not { Length: > 0 })
        {
            return;
        }

        NetworkManager.I.Request(new PresentReceiveApi
        {
            Param = { Ids = presentIds },
            OnSuccess = res =>
            {
                // The stores are updated before the check that this view is alive, so the result
                // is kept even if the screen has been closed.
                var store = GlobalDataManager.I.Data;
                store.SaveBadgeDataSet(res.Badge);
                store.SaveUserDataSet(res.Data);
                store.SaveMasterDataSet(res.Master);
                SoundManager.I.SE.PlayOnLoad(SE_ID.PRESENT_RECEIVE, isIgnoreError: true);
                if (this.IsAlive())
                {
                    Receieved(presentIds, res, pageIndex);
                }
            },
        });
    }

    public void Receieved(string[] presentIds, PresentReceiveResponse res, int pageIndex)
    {
        // With nothing received the list is left untouched, only a notice opens and onReceived is
        // not called.
        var received = res.ReceivedIds ?? [];
        if (received.Length == 0)
        {
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.HomePresentReceivedDialog, TextTemp.HomePresentReceivedMax)
                .SetButtonNormal(TextTemp.CommonClose));
            return;
        }

        // One present other than gacha points gets the picture dialog. Otherwise the list dialog
        // opens if there are lines to show, and a response with none goes straight to the gacha
        // point dialog.
        if (received.Length == 1 && res.ReceivedItems?.FirstOrDefault()?.Type != CommonItemType.GachaPoint)
        {
            singleGetDialog.Open(presentIds, res);
        }
        else if (res.GetItemBuilder().Length > 0)
        {
            multiGetDialog.Open(presentIds, res);
        }
        else if (res.Dialog is { } dialog)
        {
            UIManager.I.OpenGachaPointDialog(dialog.GachaPointGrantInfo);
        }

        // Removes the ids the response confirms rather than those requested, so refused presents
        // stay in the list.
        allUserPresents.RemoveAll(present => received.Contains(present.Id));
        GlobalDataManager.I.Data.SetPresentBadge(UserPresetTotalAmount);
        Filter(filters);
        // Steps back when the page has gone: taking the only present on page 2 of 41 at 20 a page
        // leaves 40, so PageMax is 1 and PageIndex becomes 1. Filter has to run first, since
        // PageMax counts the filtered list.
        if (PageIndex > 0 && received.Length == presentIds.Length && PageMax < pageIndex)
        {
            PageIndex = PageMax;
        }

        // An answer that comes back once the history shows leaves its rows alone; the list is redrawn on its return.
        if (displayType == PresentDisplayType.List)
        {
            Refresh(CurrentScorllCount);
        }

        onReceived?.Invoke();
    }

    /// <summary>
    /// Uses the incoming count, so the label serves an empty list and an empty history alike.
    /// </summary>
    protected override void OnRefresh(int nextDataCount)
    {
        base.OnRefresh(nextDataCount);
        emptyText.Active = nextDataCount == 0;
    }

    protected override void OnInit()
    {
        base.OnInit();
        emptyText.Active = dataCount == 0;
    }

    protected override void InitItem(UIPresentScrollViewItem item) => item.Init(Receive);

    /// <summary>
    /// Only the list is paged; the history shows in full.
    /// </summary>
    protected override int DataLength => displayType == PresentDisplayType.Histroy ? userPresentHistory.Length : CurrentScorllCount;

    protected override void UpdateItem(int index, UIPresentScrollViewItem item)
    {
        if (displayType == PresentDisplayType.Histroy)
        {
            item.UpdateItemHistory(userPresentHistory[index]);
        }
        else
        {
            // Row 3 on page 2 at 20 a page is entry 43 of the filtered list.
            item.UpdateItem(filterUserPresents[index + PageIndex * limitPageMax]);
        }
    }
}
