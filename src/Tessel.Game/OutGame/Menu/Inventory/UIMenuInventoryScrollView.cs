/*
 * Supplies the inventory's scroll list with the entries of one tab. Set replaces both entries and
 * tap handler and goes to the first row; the overrides then pass each row its entry by index.
 */
namespace Tessel.OutGame;

/// <summary>The rows of one tab of the inventory.</summary>
public sealed partial class UIMenuInventoryScrollView : ScrollView<UIMenuInventoryScrollViewItem>
{
    private CommonItem[] items = [];
    private Action<CommonItem>? onClickAction;

    public void Set(CommonItem[] items, Action<CommonItem> onClickAction)
    {
        (this.items, this.onClickAction) = (items, onClickAction);
        Init(items.Length);
        SetContentPositionByIndex(0, MOVE_TIME);
    }

    /// <summary>
    /// Keeps the tap handler and asks for no scrolling, unlike Set.
    /// </summary>
    public void UpdateItems(CommonItem[] items)
    {
        this.items = items;
        Refresh(items.Length);
    }

    protected override void InitItem(UIMenuInventoryScrollViewItem item) =>
        item.Init(entry => onClickAction?.Invoke(entry));

    protected override void UpdateItem(int index, UIMenuInventoryScrollViewItem item)
    {
        if (index < items.Length)
        {
            item.Set(items[index]);
        }
    }
}
