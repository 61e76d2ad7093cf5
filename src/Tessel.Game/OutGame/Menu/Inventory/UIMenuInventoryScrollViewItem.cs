/*
 * Shows one CommonItem in a row that may be given another item later. Init makes the icon and
 * wires both buttons; Set fills in what is known at once and asks for the description, jump text
 * and end time through callbacks. An answer may come after the item has changed, so each callback
 * compares its own item with the field before it shows anything.
 */
namespace Tessel.OutGame;

/// <summary>A row of the inventory: the item, what it does, how much is held, until when, and where it is used.</summary>
public sealed partial class UIMenuInventoryScrollViewItem : Component
{
    [Authored] private Node itemRoot;
    [Authored] private Label nameText;
    [Authored] private Label descText;
    [Authored] private RichText amountText;
    [Authored] private ButtonExtension button;
    [Authored] private ButtonExtension itemButton;
    [Authored] private Label buttonText;
    [Authored] private Node expireObject;
    [Authored] private RichText expireText;
    private CommonItem? item;
    private CommonItemIcon? icon;
    private Action<CommonItem>? onClickAction;
    /// <summary>
    /// The countdown of the end time. It is handed back to CountDown for the next item, and
    /// released when an item has no end time or the row is destroyed.
    /// </summary>
    private TimeMonitor.TextMonitor? monitor;

    public void Init(Action<CommonItem> onClickAction)
    {
        this.onClickAction = onClickAction;
        // Made once, so a repeated Init adds no second icon. Set skips the icon while it is null,
        // so Init has to come first.
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false);
        button.SetClickAction(() =>
        {
            if (item is not null)
            {
                this.onClickAction?.Invoke(item);
            }
        });
        itemButton.SetClickAction(() =>
        {
            if (item is not null)
            {
                OutGameManager.I.Dialog.OpenItemDetail(item);
            }
        });
    }

    public void Set(CommonItem item)
    {
        this.item = item;
        Node.Name = $"Inventory{item.Type}{item.Id}";
        nameText.Text = item.Name;
        descText.Text = "";
        // If the row has another item by then, the label is assigned its own text and so stays as
        // it is.
        item.GetDescription(text => descText.Text = this.item == item ? text : descText.Text);
        amountText.Text = item.Amount.ToString("N0", Constant.CULTURE_INFO);
        icon?.Set(item, 120);
        // Hidden until this item's jump text arrives, so that the button of the item before it
        // does not linger.
        button.Node.Active = false;
        item.GetButtonJumpMessage(text =>
        {
            if (this.item != item)
            {
                return;
            }

            button.Node.Active = text != "";
            buttonText.Text = text;
            // Undoes the disabling that Expire may have done for an earlier item in this row.
            button.SetInteractable(true);
        });
        expireObject.Active = false;
        // Only entries of type Item have a master to ask for an end time. For the rest, such as
        // gold, a countdown left by the item before must stop here, or it would go on writing to
        // this row.
        if (item.Type != CommonItemType.Item)
        {
            monitor?.Release();
            return;
        }

        GlobalDataManager.I.Data.Item.GetOrRequest(item.Id, master =>
        {
            // Returning before monitor is touched leaves the countdown of the newer item alone.
            if (this.item != item || !this.IsAlive())
            {
                return;
            }

            // Covers both a missing master and one without an end time.
            if (master?.EndAt is not { } end)
            {
                monitor?.Release();
                return;
            }

            expireObject.Active = true;
            monitor = GlobalDataManager.I.Time.Monitor.CountDown(
                monitor, expireText, end, Expire, TextTemp.CommonRemainig);
        });
    }

    /// <summary>
    /// Given to CountDown as its callback. The jump button stays visible but cannot be pressed.
    /// </summary>
    public void Expire()
    {
        expireText.Text = TextTemp.CommonExpire;
        button.SetInteractable(false);
    }

    protected override void OnDestroyed() => monitor?.Release();
}
