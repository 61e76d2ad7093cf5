/*
 * Keeps the user's sort and filter picks apart from the card list until they are applied. Show
 * binds a CardScrollView, Open loads its sort type and masks into the buttons, and OnClickDecide
 * writes the picks back through SetSort and SetFilter. Init builds the buttons from their
 * templates the first time they are needed. The picture toggle of character lists applies its
 * change by the same OnClickDecide, without the dialog. While no view is bound, before Show or
 * after Hide, nothing is applied.
 */
namespace Tessel.OutGame;

/// <summary>
/// The floating control beside a card list: one button names the sort and opens the sort and filter dialog, the
/// other flips the order. In character-list mode it also switches between all pictures and the obtained ones.
/// </summary>
public sealed partial class UICardSortButton : UIPanelFade
{
    private const int SortPage = 0;
    private const int FilterPage = 1;

    [Authored] private Node root;
    [Authored] private ButtonExtension sortTypeButton;
    [Authored] private ButtonExtension sortOrderButton;
    [Authored] private RichText? sortTypeButtonText;
    [Authored] private RichText? sortOrderButtonText;
    [Authored] private bool charaListFlag;
    [Authored] private Node bodyRect;
    [Authored] private Node sortObject;
    [Authored] private Node filterObject;
    [Authored] private Node headerRect;
    [Authored] private List<ButtonExtension> pageTabs = [];
    [Authored] private Node sortButtonResource;
    [Authored] private Node sortButtonRoot;
    [Authored] private Node filterResource;
    [Authored] private Node filterRoot;
    [Authored] private ButtonExtension? extraButtonActive;
    [Authored] private ButtonExtension? extraButton;
    private CardScrollView? scrollView;
    private bool isSort = true;
    private bool isInited;
    private bool isExtraEnable;
    private ButtonGroup? buttonGroup;
    private ButtonExtension[] sortButtons = [];
    private CardSortType sortType;
    private ButtonGroup? sortButtonGroup;
    /// <summary>
    /// One entry for each CardFilerType, in enum order, so the index of a filter is also the index
    /// of its mask in the view and in CardFilter.IsShow.
    /// </summary>
    private UICardFilterBase[] filters = [];

    public Node Root => root;

    /// <summary>The sort type picked in the dialog and not yet applied.</summary>
    public CardSortType PickedSortType => sortType;

    public void Show(CardScrollView view)
    {
        scrollView = view;
        SetOrderText(view.OrderType);
        SetTypeText(view.SortType);
        FadeIn();
    }

    public void Hide()
    {
        scrollView = null;
        FadeOut();
    }

    /// <summary>
    /// Loads the view's current sort type and masks anew each time, so picks left by a cancelled
    /// dialog are overwritten.
    /// </summary>
    public void Open(Action? onCloseAction)
    {
        Init();
        ShowPage(isSort);
        SetUpSortPage();
        for (var index = 0; index < filters.Length; index++)
        {
            // A mask the view does not have counts as 0, which lights none of the category's
            // choices.
            filters[index].SetFrag(scrollView?.Filters.ElementAtOrDefault(index) ?? 0);
        }

        // OK runs OnClickDecide before the caller's action, so the caller finds the list already
        // sorted and filtered; a null action adds nothing to the delegate. Cancel runs the
        // caller's action alone.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct("ソート・フィルター", "", bodyRect)
            .SetWidth(940)
            .SetHeaderContent(headerRect)
            .SetButtonNegative(TextTemp.CommonCancel, onCloseAction, soundId: SE_ID.CANCEL)
            .SetButtonPositive(TextTemp.CommonOk, (Action)OnClickDecide + onCloseAction, soundId: SE_ID.OK)
            .SetCloseAction(() =>
            {
                // Makes the next Open start on the sort page, whichever page was showing.
                isSort = true;
                buttonGroup?.SetActive(SortPage);
            }));
    }

    /// <summary>Switches the instance to character-list mode, with its toggle for obtained pictures.</summary>
    public void InitExtraButton()
    {
        // Both buttons exist only in the character-list layout; without them the control stays in
        // its plain mode.
        if (!extraButton.IsAlive() || !extraButtonActive.IsAlive())
        {
            return;
        }

        extraButton!.SetClickAction(() => SetExtra(true));
        extraButtonActive!.SetClickAction(() => SetExtra(false));
        // The filters must exist before their masks are loaded, and charaListFlag must be set
        // before UpdateExtraButton, which uses it to hide the other sort types. The masks come
        // from the view because the closing OnClickDecide writes all of them back, so Show has to
        // come first.
        Init();
        charaListFlag = true;
        ShowPage(isSort);
        for (var index = 0; index < filters.Length; index++)
        {
            filters[index].SetFrag(scrollView?.Filters.ElementAtOrDefault(index) ?? 0);
        }

        UpdateExtraButton();
    }

    public void SetOrderText(SortOrderType order) =>
        sortOrderButtonText?.IfAlive()?.Text = order == SortOrderType.Up ? "▲" : "▼";

    /// <summary>
    /// Sort names can hold line breaks for the dialog's buttons; they are taken out here because
    /// this label has one line.
    /// </summary>
    public void SetTypeText(CardSortType type) =>
        sortTypeButtonText?.IfAlive()?.Text = CardComparer.GetSortText(type).Replace("\n", "");

    public void OnClickSortTypeButton() => Open(null);

    public void OnClickSortOrderButton()
    {
        if (scrollView is null)
        {
            return;
        }

        // Takes effect at once and passes the view's own sort type, so a pick not yet applied
        // stays out of it.
        var order = scrollView.OrderType == SortOrderType.Down ? SortOrderType.Up : SortOrderType.Down;
        scrollView.SetSort(scrollView.SortType, order);
        SetOrderText(order);
    }

    public void OnClickDecide()
    {
        if (scrollView is null)
        {
            return;
        }

        // The direction is kept from the view, since the dialog offers no choice of it.
        SetTypeText(sortType);
        scrollView.SetSort(sortType, scrollView.OrderType);
        scrollView.SetFilter(GetFilters());
    }

    /// <summary>
    /// Includes the two hidden categories, so their masks reach the view in their places too.
    /// </summary>
    public int[] GetFilters() => [.. filters.Select(filter => filter.BitFlag)];

    public void OnClickSort(CardSortType type) => sortType = type;

    protected override void OnAwake()
    {
        sortTypeButton.SetClickAction(OnClickSortTypeButton);
        sortOrderButton.SetClickAction(OnClickSortOrderButton);
    }

    private void Init()
    {
        // A second run would add another set of copies under the same roots.
        if (isInited)
        {
            return;
        }

        isInited = true;
        buttonGroup = new ButtonGroup(pageTabs);
        buttonGroup.Init(page => ShowPage(page == SortPage));
        // The template is on while it is copied and off afterwards, so that it does not appear as
        // a choice itself.
        sortButtonResource.Active = true;
        sortButtons =
        [
            .. Enum.GetValues<CardSortType>().Select(type =>
            {
                var copy = sortButtonResource.Instantiate(sortButtonRoot);
                copy.Name = $"Sort{type}";
                var label = copy.Find("Text")!.Require<Label>();
                (label.Text, label.FontSize) = (CardComparer.GetSortText(type), CardComparer.GetSortTextSize(type));
                return copy.Require<ButtonExtension>();
            }),
        ];
        sortButtonResource.Active = false;
        sortButtonGroup = new ButtonGroup(sortButtons);
        // The button's index is cast straight to the sort type, which relies on the CardSortType
        // values counting from 0 without gaps.
        sortButtonGroup.Init(index => OnClickSort((CardSortType)index));
        filterResource.Active = true;
        filters =
        [
            .. Enum.GetValues<CardFilerType>().Select(type =>
            {
                var copy = filterResource.Instantiate(filterRoot);
                copy.Name = $"Filter{type}";
                var filter = copy.Require<UICardFilterBase>();
                filter.Init(CardFilter.GetFilterName(type), CardFilter.GetFilterText(type));
                // These two get no row on the page but still hold a mask; the GetChara one is set
                // by the picture toggle.
                copy.Active = type is not (CardFilerType.Acquired or CardFilerType.GetChara);
                return filter;
            }),
        ];
        filterResource.Active = false;
        isExtraEnable = false;
    }

    private void ShowPage(bool showSort)
    {
        isSort = showSort;
        sortObject.Active = showSort;
        filterObject.Active = !showSort;
        buttonGroup?.SetActive(showSort ? SortPage : FilterPage);
    }

    /// <summary>In character-list mode only the rarity order is offered.</summary>
    private void SetUpSortPage()
    {
        foreach (var (index, button) in sortButtons.Index())
        {
            button.Node.Active = !charaListFlag || (CardSortType)index == CardSortType.Rarity;
        }

        sortType = scrollView?.SortType ?? CardSortType.Rarity;
        sortButtonGroup?.SetActive((int)sortType);
    }

    private void UpdateCardListSort()
    {
        // SetUpSortPage may have taken a sort type from the view whose button is hidden in
        // character-list mode. The first visible button then decides, which there is Rarity.
        if (!sortButtons[(int)sortType].Node.Active)
        {
            sortType = (CardSortType)Array.FindIndex(sortButtons, button => button.Node.Active);
        }
    }

    private void SetExtra(bool enable)
    {
        if (isExtraEnable != enable)
        {
            isExtraEnable = enable;
            UpdateExtraButton();
        }
    }

    private void UpdateExtraButton()
    {
        extraButton?.Node.Active = !isExtraEnable;
        extraButtonActive?.Node.Active = isExtraEnable;
        // Mask 1 has the Unacquired bit, for which CardFilter.IsShowGetChara asks that the album
        // hold the card's picture; mask 2 lacks that bit and lets every card through. It must be
        // set before OnClickDecide, which collects the masks.
        filters[(int)CardFilerType.GetChara].SetFrag(isExtraEnable ? 1 : 2);
        SetUpSortPage();
        UpdateCardListSort();
        OnClickDecide();
    }
}
