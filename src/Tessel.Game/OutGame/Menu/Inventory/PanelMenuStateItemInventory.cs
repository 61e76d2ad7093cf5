/*
 * Divides the player's items into tabs and shows one tab at a time, as rows or, for gems, as a
 * grid. PrepareImpl saves the server's items to the shared store when a request is required, and
 * an error there makes CanEnter refuse. Each entry divides the store's items anew and opens tab 0.
 * Later taps go through OnClickButton, which changes the content between a fade out and a fade in.
 */
namespace Tessel.OutGame;

/// <summary>What the player holds, in four tabs: recovery items, gems, other items, and the two currencies of growth.</summary>
public sealed partial class PanelMenuStateItemInventory : PanelChildStateBase<UIPanelMenu, MenuState>
{
    [Authored] private List<ButtonExtension> tabButtons = [];
    [Authored] private Node scrollObject;
    [Authored] private UIMenuInventoryScrollView scrollView;
    [Authored] private GemList gemList = new();
    private ButtonGroup? buttonGroup;
    private bool isNetworkError;
    private CommonItem[] recoverItems = [];
    private CommonItem[] gems = [];
    private CommonItem[] otherItems = [];
    private CommonItem[] paramItems = [];

    public InventoryDispType DispType { get; private set; }

    protected override string headerMainText => TextTemp.MenuInventoryHeader;

    protected override string headerDetailText => TextTemp.MenuInventoryHeaderDesc;

    /// <summary>The entries of the tab shown; the gems have a grid of their own.</summary>
    public CommonItem[]? currentItems => DispType switch
    {
        InventoryDispType.RecoverItem => recoverItems,
        InventoryDispType.Other => otherItems,
        InventoryDispType.Param => paramItems,
        _ => null,
    };

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Sorts the valid items into the tabs, in the model's order but for the recovery items, which go by their
    /// order number. An item that hides while none is held is left out then.
    /// </summary>
    public static (CommonItem[] Recover, CommonItem[] Gems, CommonItem[] Other) Divide(
        IEnumerable<(Item Master, CommonItem Entry)> items)
    {
        // Whatever is neither a gem, a skill gem nor within RecoveryLP to RecoveryFullSP, both
        // ends included, falls to the other items. The range goes by the numeric order of
        // ItemType, so a type added between those two counts as recovery.
        var (recover, gems, other) = (new List<CommonItem>(), new List<CommonItem>(), new List<CommonItem>());
        foreach (var (master, entry) in items)
        {
            // With Unvisible true, an amount of 0 is skipped and an amount of 3 is kept. An
            // Unvisible of null counts as visible.
            if (master.Unvisible == true && entry.Amount <= 0)
            {
                continue;
            }

            (master.Type switch
            {
                ItemType.Gem or ItemType.SkillGem => gems,
                >= ItemType.RecoveryLP and <= ItemType.RecoveryFullSP => recover,
                _ => other,
            }).Add(entry);
        }

        // Params holds the order number as text and is parsed so that 9 comes before 10, which a
        // text sort would reverse. Each recovery entry must carry an integer there, as int.Parse
        // throws on anything else. Entries with equal numbers keep their incoming order, because
        // OrderBy is stable.
        return ([.. recover.OrderBy(entry => int.Parse(entry.Params, Constant.CULTURE_INFO))], [.. gems], [.. other]);
    }

    public override IEnumerator PrepareImpl()
    {
        // Cleared on each preparation, so that a failure on an earlier visit does not bar this
        // one, even when no request is needed.
        isNetworkError = false;
        var api = new ItemTopApi
        {
            OnSuccess = res => Store.Item.Save(res.Items),
            OnError = args =>
            {
                isNetworkError = true;
                MenuErrors.DropRefusal(args);
            },
        };
        // Without a request the items already in the store are used as they stand.
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield return NetworkManager.I.RequestImpl(api);
        }
    }

    public override bool CanEnter() => !isNetworkError && base.CanEnter();

    public void OnClickButton(int index) => FadeOutLeft(() =>
    {
        ChangeContent(index);
        FadeInLeft();
    });

    /// <summary>
    /// The index must be that of an InventoryDispType value. Index 1 shows the gem grid and hides
    /// the rows; 0, 2 and 3 do the reverse.
    /// </summary>
    public void ChangeContent(int index)
    {
        DispType = (InventoryDispType)index;
        gemList.SetEnable(DispType == InventoryDispType.Gem);
        scrollObject.Active = DispType != InventoryDispType.Gem;
        // Null on the gem tab, where the hidden rows are left as they were. An empty tab gives an
        // empty array, not null, so the rows of the tab before it are still replaced.
        if (currentItems is { } items)
        {
            scrollView.Set(items, OnClickItem);
        }
    }

    /// <summary>
    /// Reads the store, so it must run after PrepareImpl has saved the new items. The two
    /// currencies are not among the divided items and are built separately.
    /// </summary>
    public void DevideItem()
    {
        (recoverItems, gems, otherItems) =
            Divide(Store.Item.GetActiveItems().Select(item => (item, Utility.ItemToCommonItem(item))));
        paramItems = [TypeToCommonItem(CommonItemType.Gold), TypeToCommonItem(CommonItemType.ExpPoint)];
    }

    /// <summary>
    /// Any type but Gold gets the name of the experience points, so a further currency would need a
    /// case of its own here.
    /// </summary>
    public CommonItem TypeToCommonItem(CommonItemType type) => new()
    {
        Type = type,
        Name = type == CommonItemType.Gold ? TextTemp.CommonGoldName : TextTemp.CommonExpPointName,
        Amount = Store.GetCommonItemAmount(type, 0),
    };

    public void OnClickItem(CommonItem item)
    {
        // Gold opens its own dialog and never reaches the action lookup below.
        if (item.Type == CommonItemType.Gold)
        {
            OutGameManager.I.Dialog.OpenGoldInfo();
            return;
        }

        item.GetButtonAction(action =>
        {
            if (!string.IsNullOrEmpty(action))
            {
                UrlUtil.DoAction(action);
            }
        });
    }

    protected override void OnInit()
    {
        // The tab buttons must be in the list by now; their positions are the indexes that
        // OnClickButton receives.
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(OnClickButton, 0, ButtonTapSound.ChangeTab);
    }

    protected override void OnEnter(MenuState prevState)
    {
        // Comes first, because the gem grid and ChangeContent both read the arrays it fills.
        // ChangeContent is then called directly, so the first tab appears without the fade that a
        // tap goes through.
        DevideItem();
        gemList.Init(gems);
        buttonGroup?.SetActive(0);
        ChangeContent(0);
    }

    /// <summary>
    /// The grid of gems. It is built on the state's first entry and kept, with the amounts of that entry, while the
    /// lists are made anew on each.
    /// </summary>
    public sealed class GemList
    {
        [Authored] public Node sceneObject;
        [Authored] public UIMenuInventoryGemListItem itemResource;
        /// <summary>
        /// Null means that the grid is not built yet; an empty list counts as built.
        /// </summary>
        private List<UIMenuInventoryGemListItem>? items;

        public IReadOnlyList<UIMenuInventoryGemListItem> Items => items ?? [];

        public void Init(CommonItem[] gems)
        {
            if (items is not null)
            {
                return;
            }

            items = [];
            // Active only while it is copied, so that the cells start out active and the template
            // itself does not show among them.
            itemResource.Node.Active = true;
            foreach (var gem in gems)
            {
                var cell = itemResource.Instantiate(itemResource.Node.Parent);
                cell.Set(gem);
                items.Add(cell);
            }

            itemResource.Node.Active = false;
        }

        public void SetEnable(bool enable) => sceneObject.Active = enable;
    }
}
