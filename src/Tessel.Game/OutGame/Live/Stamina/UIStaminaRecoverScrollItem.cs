/*
 * Shows one recovery offer and, when pressed, reports the offer that the row holds at that moment.
 * Init wires the button and creates the icon that Set later fills; Set may run again with another
 * offer. Set ends with SetExpire, which may have to request the item's master before it can start
 * the countdown to the end time.
 */
namespace Tessel.OutGame;

/// <summary>One row of the stamina recovery dialog: what it uses, what it restores, and how many are held.</summary>
public sealed partial class UIStaminaRecoverScrollItem : Component
{
    [Authored] private Node itemRoot;
    [Authored] private Label nameText;
    [Authored] private Label descText;
    [Authored] private ButtonExtension button;
    [Authored] private RichText amountText;
    [Authored] private Node expireObject;
    [Authored] private RichText expireText;
    private CommonItemIcon? icon;
    private UIStaminaRecoverDialog.ItemRecover? item;
    private Action<UIStaminaRecoverDialog.ItemRecover>? onClickAction;
    private TimeMonitor.TextMonitor? monitor;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Init(Action<UIStaminaRecoverDialog.ItemRecover> onClickAction)
    {
        this.onClickAction = onClickAction;
        button.SetClickAction(OnClick);
        // Created once and kept, so a repeated Init adds no second icon to the row.
        icon ??= CommonItemIcon.Create(itemRoot, isShowAmount: false, isShowFrame: true);
    }

    public void Set(UIStaminaRecoverDialog.ItemRecover item)
    {
        this.item = item;
        var held = Store.GetCommonItemAmount(item.Type, item.Id);
        nameText.Text = string.Format(TextTemp.CommonItem, item.Name, item.Amount);
        descText.Text = item.Description;
        amountText.SetText(held.ToString("N0"));
        icon?.Set(item.Type, item.Id, item.Amount, 120, CommonItemIcon.ICON_TYPE.MEDIUM);
        // The row must be covered in full: one that uses 3 with 2 held stays disabled, and so does
        // an amount of 0.
        button.SetInteractable(item.Amount > 0 && held >= item.Amount);
        SetExpire();
    }

    public void SetExpire()
    {
        expireObject.Active = false;
        // Gold has id 0, so it stops here, after releasing a countdown left from an earlier item.
        if (item is not { Id: > 0 } shown)
        {
            monitor?.Release();
            return;
        }

        Store.Item.GetOrRequest(shown.Id, master =>
        {
            // The answer may come after the row was destroyed or given another offer. Comparing
            // references drops such a late answer, and an item without an end time keeps the
            // expiry hidden.
            if (!this.IsAlive() || item != shown || master?.EndAt is not { } end)
            {
                return;
            }

            expireObject.Active = true;
            // The returned monitor is kept so that a later call can pass it in again and
            // OnDestroyed can release it.
            monitor = GlobalDataManager.I.Time.Monitor.CountDown(
                monitor, expireText, end, Expire, TextTemp.CommonRemainig, "");
        });
    }

    public void Expire()
    {
        expireText.SetText(TextTemp.CommonExpire);
        button.SetInteractable(false);
    }

    protected override void OnDestroyed() => monitor?.Release();

    private void OnClick()
    {
        if (item is not null)
        {
            onClickAction?.Invoke(item);
        }
    }
}
