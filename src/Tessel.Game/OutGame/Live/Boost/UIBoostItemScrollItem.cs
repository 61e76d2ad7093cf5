/*
 * Fills a row for one boost item from the amount held and the stored record of that item. Set does
 * the whole job: two static rules decide the button's state and caption, then SetExpire starts a
 * countdown if the item has an end, and Expire runs when it is reached. A row can be filled again,
 * since it keeps its icon and its countdown handle until it is destroyed.
 */
namespace Tessel.OutGame;

/// <summary>A boost item in the item dialog: how many are held, and whether it can be used now.</summary>
public sealed partial class UIBoostItemScrollItem : Component
{
    [Authored] private Node itemRoot;
    [Authored] private Label nameText;
    [Authored] private Label descText;
    [Authored] private ButtonExtension button;
    [Authored] private RichText buttonText;
    [Authored] private RichText amountText;
    [Authored] private Node expireObject;
    [Authored] private RichText expireText;
    private CommonItemIcon? icon;
    private TimeMonitor.TextMonitor? monitor;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Off while nothing is held, while any boost runs, and while a limited one waits for its reset.</summary>
    public static bool GetButtonInteractable(int amount, BoostItem? boostItem, Item item, bool isAnyUsing, DateTime now) =>
        amount >= 1 && !isAnyUsing && boostItem?.IsUsing(now) != true
        && (boostItem is null || item.LimitCount is null || boostItem.CanUse(now));

    /// <summary>
    /// The order of the cases matters: a running boost reads as in use before its limit is looked
    /// at, and with none held the caption stays at use although the button is off. Used today needs
    /// one held, a limit, and a record that cannot be used now.
    /// </summary>
    public static string GetButtonText(int amount, BoostItem? boostItem, Item item, DateTime now) =>
        boostItem is null ? TextTemp.CommonUse
        : boostItem.IsUsing(now) ? TextTemp.CommonUsing
        : amount < 1 || item.LimitCount is null || boostItem.CanUse(now) ? TextTemp.CommonUse
        : TextTemp.BoostItemUsedToday;

    public void Set(Item item, Action<Item>? action)
    {
        // Read once, so that the button's state and its caption judge the same moment.
        var now = GlobalDataManager.I.Time.CurrentTime;
        var held = Store.GetItemAmount(item.Id);
        var record = Store.UserBoostItem.Get(item.Id);
        nameText.Text = item.Name;
        descText.Text = item.Description;
        amountText.SetText(held.ToString("N0"));
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false, isShowFrame: true);
        icon.Set(item, held, 120);
        button.SetInteractable(
            GetButtonInteractable(held, record, item, Store.UserBoostItem.GetUsingItems().Length > 0, now));
        buttonText.SetText(GetButtonText(held, record, item, now));
        SetExpire(item);
        button.SetClickAction(() => action?.Invoke(item));
    }

    public void SetExpire(Item item)
    {
        // Hidden first, since a row filled before may still show the last item's time.
        expireObject.Active = false;
        if (item.EndAt is not { } end)
        {
            return;
        }

        expireObject.Active = true;
        monitor = GlobalDataManager.I.Time.Monitor.CountDown(
            monitor, expireText, end, Expire, TextTemp.CommonRemainig, "");
    }

    public void Expire()
    {
        expireText.SetText(TextTemp.CommonExpire);
        button.SetInteractable(false);
    }

    protected override void OnDestroyed() => monitor?.Release();
}
