namespace Tessel.OutGame;

/// <summary>A cell of the gem grid: the gem, its name and how many are held; a tap tells more of it.</summary>
public sealed partial class UIMenuInventoryGemListItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private Node itemRoot;
    [Authored] private Label text;
    [Authored] private RichText amountText;
    private CommonItemIcon? icon;
    private CommonItem? item;

    public void Set(CommonItem item)
    {
        this.item = item;
        Node.Name = $"Gem{item.Id}";
        button.SetClickAction(() => OutGameManager.I.Dialog.OpenItemDetail(item));
        // Each frame is a picture of its own, and a grid of framed icons would cost a draw call for each of them.
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false, isShowFrame: false);
        icon.Set(item, 90);
        text.Text = item.Name;
        amountText.Text = string.Format(Constant.CULTURE_INFO, TextTemp.CommonGemAmount, item.Amount);
        button.SetIColorTint();
    }
}
