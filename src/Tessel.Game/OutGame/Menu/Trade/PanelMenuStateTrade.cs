/*
 * Loads the trade groups and shows one at a time. PrepareImpl requests them, then fills the cost
 * table, the header, the buttons and the scroll view in turn; after an error CanEnter refuses
 * entry. A click fades the list out, switches list and header, and fades it in again. Buttons,
 * list and cost table share one index, a group's position in the answer, and currentTabIndex tells
 * which group the header was last judged against.
 */
namespace Tessel.OutGame;

/// <summary>The exchange: a button for each page of offers, the offers of the chosen page, and what it costs.</summary>
public sealed partial class PanelMenuStateTrade : PanelChildStateBase<UIPanelMenu, MenuState>
{
    private const float startButtonPosition = -150;
    /// <summary>
    /// Step from one button to the next, added to the start: index 2 sits at -150 + 2 * -110 =
    /// -370.
    /// </summary>
    private const float diffButtonPosition = -110;

    [Authored] private ButtonExtension buttonResource;
    [Authored] private UIMenuTradeScrollView scrollView;
    [Authored] private UIMenuTradeIcon headerIconResouce;
    private readonly List<UIMenuTradeIcon> icons = [];
    private readonly Dictionary<int, List<CommonItem>> headerResourceDictionary = [];
    private ButtonGroup? buttonGroup;
    private bool isNetworkError;
    private int currentTabIndex;

    protected override string headerMainText => TextTemp.MenuTradeHeader;

    protected override string headerDetailText => TextTemp.MenuTradeHeaderDesc;

    /// <summary>Whether two pages cost the same things in the same order, so that the header can stay as it is.</summary>
    public static bool IsSameCurrencies(List<CommonItem>? shown, List<CommonItem>? next) =>
        shown is not null && next is not null && shown.Select(item => item.Id).SequenceEqual(next.Select(item => item.Id));

    public override IEnumerator PrepareImpl()
    {
        // Cleared first, so that an earlier failure does not keep the page shut after a good
        // answer.
        isNetworkError = false;
        TradeItemListResponse? response = null;
        yield return NetworkManager.I.RequestImpl(new TradeItemListApi
        {
            OnSuccess = res => response = res,
            OnError = args =>
            {
                isNetworkError = true;
                MenuErrors.DropRefusal(args);
            },
        });
        // The request spans frames, so the page may be gone when it ends. Leaving here keeps the
        // earlier table, buttons and list as they were.
        if (!this.IsAlive() || isNetworkError || response is null)
        {
            yield break;
        }

        var groups = response.TradeItemGroups ?? [];
        headerResourceDictionary.Clear();
        foreach (var (index, group) in groups.Index())
        {
            headerResourceDictionary[index] = group.GetSourceCommonItemList();
        }

        // A return to the page shows the first group, so the header is compared with that one from now on.
        currentTabIndex = 0;
        // The check is off because leaving the page destroyed the icons: group 0 would match
        // itself and the header would stay empty.
        SetHeader(0, false);
        buttonGroup ??= MakeButtons(groups);
        buttonGroup.Init(OnClickButton, 0, ButtonTapSound.ChangeTab);
        scrollView.Set(groups, UpdateAmount);
    }

    public override bool CanEnter() => !isNetworkError && base.CanEnter();

    public void OnClickButton(int index) => FadeOutLeft(() =>
    {
        scrollView.SetIndex(index);
        SetHeader(index, true);
        FadeInLeft();
        // Moved on only after SetHeader, which compares the new group with the one still stored
        // here; set earlier, the group would be compared with itself and the icons would not
        // change.
        currentTabIndex = index;
    });

    /// <summary>Shows what the group's offers cost; a page that costs the same keeps the icons it has.</summary>
    public void SetHeader(int index, bool isCheckSameItems)
    {
        var items = headerResourceDictionary.GetValueOrDefault(index);
        // Ids and their order decide: 3, 7 against 3, 7 keeps the icons, 3, 7 against 7, 3 makes
        // them anew. A group missing from the table does not match anything.
        if (isCheckSameItems && IsSameCurrencies(headerResourceDictionary.GetValueOrDefault(currentTabIndex), items))
        {
            return;
        }

        DestroyIcons();
        // Checked after the old icons are gone, so a group without costs shows an empty header.
        if (items is not { Count: > 0 })
        {
            return;
        }

        // The pattern is switched on while it is copied, so that the copies come out visible, and
        // is hidden again afterwards.
        headerIconResouce.Node.Active = true;
        foreach (var item in items)
        {
            var icon = headerIconResouce.Instantiate(headerIconResouce.Node.Parent);
            icon.Set(item);
            icons.Add(icon);
        }

        // The line divides an icon from the one before it, so the first has none. An empty list
        // has already returned, so there is a first icon.
        icons[0].LineEnable(false);
        headerIconResouce.Node.Active = false;
    }

    /// <summary>
    /// Handed to the scroll view as its callback; it refreshes the amounts in the icons already
    /// shown, without making them again.
    /// </summary>
    public void UpdateAmount()
    {
        foreach (var icon in icons)
        {
            icon.UpdateAmount();
        }
    }

    protected override void OnExitBegin(MenuState nextState) => DestroyIcons();

    private void DestroyIcons()
    {
        foreach (var icon in icons)
        {
            icon.Node.Destroy();
        }

        // Emptied along with the nodes, so that UpdateAmount does not reach destroyed icons and
        // SetHeader starts from index 0.
        icons.Clear();
    }

    /// <summary>One button for each group, made on the first answer and kept while the page lives.</summary>
    private ButtonGroup MakeButtons(TradeItemGroup[] groups)
    {
        buttonResource.Node.Active = true;
        var buttons = new List<ButtonExtension?>();
        var campaigns = GlobalDataManager.I.Data.GetOtherValidCampaigns(CampaignType.TradeBadge) ?? [];
        foreach (var (index, group) in groups.Index())
        {
            var copy = buttonResource.Instantiate(buttonResource.Node.Parent);
            copy.Node.Name = $"TradeGroup{index}";
            copy.Node.GetInChildren<Label>()?.Text = group.Name;
            copy.Node.SetAnchoredPositionY(startButtonPosition + diffButtonPosition * index);
            var badge = copy.Node.Find("Badge")!.Get<UICampaignBadge>()!;
            // The group's own end decides whether the badge shows; the campaigns below supply only
            // its picture.
            badge.Node.Active = group.EndAt.HasValue;
            if (group.EndAt is { } end)
            {
                badge.SetEndTime(end);
            }

            foreach (var campaign in campaigns)
            {
                // A campaign counts only if it lists this group and names a picture; missing
                // target ids count as no match. If several fit, each load is asked for in turn,
                // the last one last.
                if (campaign.TargetIds?.Contains(group.Id) == true && !string.IsNullOrEmpty(campaign.Parameter))
                {
                    badge.LoadImage(ResourcePath.GetFooterCampaignBadge(campaign.Parameter));
                }
            }

            buttons.Add(copy);
        }

        buttonResource.Node.Active = false;
        return new ButtonGroup(buttons);
    }
}
