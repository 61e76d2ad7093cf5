/*
 * Shows an item's icon beside the amount of it that the player holds. Set keeps the item, so a
 * later UpdateAmount can read the holding again without being given it; before the first Set,
 * UpdateAmount leaves the text alone.
 */
namespace Tessel.OutGame;

/// <summary>One thing that the page's offers cost, and how much of it the player holds.</summary>
public sealed partial class UIMenuTradeIcon : Component
{
    [Authored] private Node iconRoot;
    [Authored] private RichText text;
    [Authored] private Node lineImage;
    private CommonItemIcon? icon;
    private CommonItem? commonItem;

    public void Set(CommonItem item)
    {
        commonItem = item;
        icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false, isShowFrame: false);
        icon.SetSmall(item);
        UpdateAmount();
    }

    public void UpdateAmount()
    {
        if (commonItem is not null)
        {
            text.Text = GlobalDataManager.I.Data.GetCommonItemAmount(commonItem).ToString("N0", Constant.CULTURE_INFO);
        }
    }

    public void LineEnable(bool enable) => lineImage.Active = enable;
}
