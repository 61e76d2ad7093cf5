namespace Tessel.OutGame;

/// <summary>One reward of a rank band: its icon, with its name and amount beneath.</summary>
public sealed partial class UILiveEventRankingRewardItem : Component
{
    private const float IconSize = 100;

    [Authored] private Node itemRoot;
    [Authored] private Label text;
    private CommonItemIcon? itemIcon;

    public void Set(CommonItem item)
    {
        itemIcon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
        itemIcon.Set(item, IconSize);
        text.Text = item.Amount < 1 ? item.Name : string.Format(TextTemp.CommonItem, item.Name, item.Amount);
    }
}
