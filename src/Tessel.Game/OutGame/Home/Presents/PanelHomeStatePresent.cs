/*
 * Fetches the presents before the screen opens and drives the list, its pages, its filters and the
 * history. PrepareImpl stores the response, CanEnter checks it and OnEnter hands it to scrollView,
 * which from then on holds the page, the filters and the counts. Each control changes scrollView
 * first and then calls SetPager, which redraws the controls from it. The history is requested
 * whenever it is chosen and sets the same controls by itself.
 */
namespace Tessel.OutGame;

/// <summary>The present box: what has been sent to the player, to be taken one at a time or a page at a time.</summary>
public sealed partial class PanelHomeStatePresent : PanelChildStateBase<UIPanelHome, HomeState>
{
    [Authored] private List<ButtonExtension> contentButtons = [];
    [Authored] private UIPresentScrollView scrollView;
    [Authored] private ButtonExtension allReceiveButton;
    [Authored] private RichText countText;
    [Authored] private Label countCaption;
    [Authored] private RichText pageText;
    [Authored] private ButtonExtension pageRightButton;
    [Authored] private ButtonExtension pageLeftButton;
    [Authored] private ButtonExtension filterButton;
    [Authored] private Node bodyRect;
    [Authored] private PresentFilterGroup filterResource;
    private ButtonGroup buttonGroup;
    /// <summary>
    /// One group for each PresentFilterType, in enum order; empty while the screen is not entered.
    /// </summary>
    private PresentFilterGroup[] filters = [];
    private PresentDisplayType displayType;
    private bool isNetworkError;
    private PresentListResponse? response;

    protected override string headerMainText => TextTemp.HomePresentHeader;

    protected override string headerDetailText => TextTemp.HomePresentHeaderDeck;

    /// <summary>
    /// The error flag is reset on each try. After a failure an older response may still be held,
    /// which is why CanEnter checks the flag as well.
    /// </summary>
    public override IEnumerator PrepareImpl()
    {
        isNetworkError = false;
        yield return NetworkManager.I.RequestImpl(new PresentListApi
        {
            OnSuccess = res => response = res,
            OnError = _ => isNetworkError = true,
        });
        if (!isNetworkError)
        {
            yield return TextManager.I.LoadText(TextCategory.Present);
        }
    }

    public override bool CanEnter() => !isNetworkError && response is not null && base.CanEnter();

    public void ReceivedPresent() => SetPager();

    /// <summary>
    /// The new content is set only once the old has slid out; onOut then slides it back in.
    /// </summary>
    public void OnClickButton(int index) => FadeOutLeft(() => ChangeContent(index, () => FadeInLeft()));

    /// <summary>
    /// The list is ready at once, but the history has to be requested, so onOut waits for the
    /// answer. If a change from list to history fails, the list's button is made active again and
    /// the list restored, with an empty onOut because the panel has already slid in.
    /// </summary>
    public void ChangeContent(int index, Action onOut)
    {
        var previous = displayType;
        displayType = (PresentDisplayType)index;
        filterButton.Node.Active = displayType == PresentDisplayType.List;
        scrollView.SetDisplayType(index);
        if (displayType == PresentDisplayType.List)
        {
            onOut();
            SetPager();
            return;
        }

        RequestHistory(isRequested =>
        {
            onOut();
            if (!isRequested)
            {
                buttonGroup.SetActive((int)previous);
                ChangeContent((int)previous, () => { });
            }
        });
    }

    /// <param name="onRequested">Called however the request ends, so that the list never stays slid out.</param>
    public void RequestHistory(Action<bool> onRequested)
    {
        // Keeps OnComplete from reporting a failure after OnSuccess has reported success. If the
        // panel is gone, neither calls back.
        var isSucceeded = false;
        NetworkManager.I.Request(new PresentHistoryApi
        {
            OnSuccess = res =>
            {
                if (!this.IsAlive())
                {
                    return;
                }

                isSucceeded = true;
                scrollView.SetUserPresentHistory(res.Presents);
                // The history is one page, shown as page 1 of 1, with nothing to receive. SetPager
                // undoes all of this on the way back to the list.
                allReceiveButton.Node.Active = false;
                pageRightButton.SetInteractable(false);
                pageLeftButton.SetInteractable(false);
                pageText.Text = string.Format(TextTemp.CommonGauge, 1, 1);
                countText.Text = $"{res.Presents?.Length ?? 0}";
                countCaption.Text = "受け取った数";
                onRequested(true);
            },
            OnComplete = _ =>
            {
                if (!isSucceeded && this.IsAlive())
                {
                    onRequested(false);
                }
            },
        });
    }

    public void OnClickReceiveAll() => scrollView.ReceiveAll();

    /// <summary>
    /// No range check is made here: SetPager disables this button on the last page and the left one
    /// on the first.
    /// </summary>
    public void OnClickRight()
    {
        scrollView.SetPageIndex(scrollView.PageIndex + 1);
        SetPager();
    }

    public void OnClickLeft()
    {
        scrollView.SetPageIndex(scrollView.PageIndex - 1);
        SetPager();
    }

    /// <summary>A choice that comes after the box has been left, and its filters with it, changes nothing.</summary>
    public void OnClickDecide()
    {
        if (filters.Length == 0)
        {
            return;
        }

        // Filters change which presents count and how many pages there are, so the pager is
        // redrawn afterwards.
        scrollView.SetFilter(GetFilters());
        SetPager();
    }

    /// <summary>
    /// Masks come in the order of the filter types, and SetFilter reads them back by the same
    /// index.
    /// </summary>
    public int[] GetFilters() => [.. filters.Select(group => group.Mask)];

    public void SetFilter()
    {
        foreach (var (index, group) in filters.Index())
        {
            // A type with no stored mask gets 0.
            group.SetMask(scrollView.Filters.ElementAtOrDefault(index));
        }
    }

    public void OpenFilter()
    {
        // Puts the masks in use back into the groups, dropping choices that were left in them when
        // the dialog was last cancelled.
        SetFilter();
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.HomePresentFilter, "", bodyRect)
            .SetWidth(940)
            .SetButtonNegative(TextTemp.CommonCancel)
            .SetButtonPositive(TextTemp.CommonOk, OnClickDecide));
    }

    public void InitFilter()
    {
        filterButton.SetClickAction(OpenFilter);
        // The template is shown while it is copied and hidden afterwards, so only the copies are
        // seen.
        filterResource.Node.Active = true;
        filters =
        [
            .. Enum.GetValues<PresentFilterType>().Select(type =>
            {
                var group = filterResource.Instantiate(filterResource.Node.Parent);
                group.Init(PresentFilter.GetFilterName(type), PresentFilter.GetFilterText(type) ?? []);
                return group;
            }),
        ];
        filterResource.Node.Active = false;
        SetFilter();
    }

    /// <summary>
    /// PageMax is the last page's index, not the number of pages. With PageMax 2 and index 0 the
    /// gauge gets 1 and 3, the right button works and the left does not.
    /// </summary>
    public void SetPager()
    {
        allReceiveButton.Node.Active = true;
        allReceiveButton.SetInteractable(scrollView.FilterPresentCount > 0);
        pageRightButton.SetInteractable(scrollView.PageIndex < scrollView.PageMax);
        pageLeftButton.SetInteractable(scrollView.PageIndex > 0);
        pageText.Text = string.Format(TextTemp.CommonGauge, scrollView.PageIndex + 1, scrollView.PageMax + 1);
        countText.Text = $"{scrollView.UserPresetTotalAmount}";
        countCaption.Text = "受け取れる数";
    }

    protected override void OnInit()
    {
        buttonGroup = new ButtonGroup(contentButtons);
        buttonGroup.Init(OnClickButton);
        allReceiveButton.SetClickAction(OnClickReceiveAll);
        pageRightButton.SetClickAction(OnClickRight);
        pageLeftButton.SetClickAction(OnClickLeft);
        pageRightButton.SetSound(SE_ID.TRANSITION);
        pageLeftButton.SetSound(SE_ID.TRANSITION);
    }

    protected override void OnEnter(HomeState prevState)
    {
        // CanEnter has already refused a null response.
        var list = response!;
        // The view is filled first, since InitFilter and SetPager both read from it.
        scrollView.Set(list.Presents, list.LimitPerPage, ReceivedPresent);
        buttonGroup.SetActive(0);
        displayType = PresentDisplayType.List;
        filterButton.Node.Active = true;
        InitFilter();
        SetPager();
        if (list.Dialog is { } dialog)
        {
            UIManager.I.OpenDialog(dialog.Dialogs);
        }
    }

    protected override void OnExitBegin(HomeState nextState)
    {
        // The badge takes the amount still in the box, so it is right without another request.
        GlobalDataManager.I.Data.SetPresentBadge(scrollView.UserPresetTotalAmount);
        // InitFilter makes new groups on each entry, so the old ones would pile up if they were
        // kept. The empty array also tells OnClickDecide that the box has been left.
        foreach (var group in filters)
        {
            group.Node.Destroy();
        }

        filters = [];
        // Pairs with the LoadText in PrepareImpl.
        TextManager.I.UnloadText(TextCategory.Present);
    }
}
