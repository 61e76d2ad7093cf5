namespace Tessel.OutGame;

/// <summary>A material: its icon, how many the player owns and, if it is a cost, how many are needed.</summary>
public sealed partial class UICardAbilityReleaseIcon : Component
{
    [Authored] private Node commonItemIconRoot;
    [Authored] private RichText ownText;
    [Authored] private RichText requirText;
    private CommonItemIcon? itemIcon;

    private CommonItemIcon Icon => itemIcon ??= CommonItemIcon.Create(commonItemIconRoot, isShowAmount: false);

    /// <summary>Shows a cost, greyed if the player owns too few.</summary>
    public void Set(CommonItem item, int ownAmount)
    {
        Icon.Set(CommonItemType.Item, item.Id, item.Amount);
        Icon.SetColor(ownAmount < item.Amount ? Constant.COLOR_GRAY_ALPHA : Constant.COLOR_WHITE);
        ShowOwned(ownAmount);
        (requirText.Enabled, requirText.Text) = (true, string.Format(TextTemp.CommonItemAmount, item.Amount));
    }

    public void Set(Item item) => Set(new CommonItem { Type = CommonItemType.Item, Id = item.Id });

    public void Set(CommonItem item)
    {
        Icon.Set(item);
        ShowOwned(GlobalDataManager.I.Data.GetCommonItemAmount(item));
        requirText.Enabled = false;
    }

    private void ShowOwned(int amount) => ownText.Text = amount.ToString("N0", Constant.CULTURE_INFO);
}
