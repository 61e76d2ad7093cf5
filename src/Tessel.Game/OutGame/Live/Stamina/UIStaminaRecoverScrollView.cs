/*
 * Holds the item rows and the gold rows of one opening and lists those of the selected tab.
 * InitView stores both arrays and the callback before it sizes the list; after that UpdateType
 * switches tabs, and the list's callbacks read their rows through CurrentItems. The dialog also
 * calls RefreshView after a recovery and Clean on closing.
 */
namespace Tessel.OutGame;

/// <summary>The rows of the stamina recovery dialog, of the tab shown.</summary>
public sealed partial class UIStaminaRecoverScrollView : ScrollView<UIStaminaRecoverScrollItem>
{
    [Authored] private Node noListText;
    [Authored] private Node noGoldText;
    private UIStaminaRecoverDialog.ItemRecover[] recoverItems = [];
    private UIStaminaRecoverDialog.ItemRecover[] recoverGoldItems = [];
    private StaminaRecoverType type;
    private Action<UIStaminaRecoverDialog.ItemRecover>? onClickAction;

    private UIStaminaRecoverDialog.ItemRecover[] CurrentItems =>
        type == StaminaRecoverType.Gold ? recoverGoldItems : recoverItems;

    public void InitView(
        UIStaminaRecoverDialog.ItemRecover[] recoverItems, UIStaminaRecoverDialog.ItemRecover[] recoverGoldItems,
        Action<UIStaminaRecoverDialog.ItemRecover> onClickAction)
    {
        (this.recoverItems, this.recoverGoldItems, this.onClickAction) = (recoverItems, recoverGoldItems, onClickAction);
        noListText.Active = noGoldText.Active = false;
        UpdateType(StaminaRecoverType.Item);
        Init(CurrentItems.Length);
    }

    public void UpdateType(StaminaRecoverType type)
    {
        // Set before the refresh, because CurrentItems, and with it the row count, depends on the
        // type.
        this.type = type;
        Refresh(CurrentItems.Length);
        SetContentPosition(0, 0);
        noListText.Active = type == StaminaRecoverType.Item && recoverItems.Length == 0;

        // Gold buys no more than the gauge refills to by itself.
        noGoldText.Active = type == StaminaRecoverType.Gold && recoverGoldItems.Length == 0;
    }

    /// <summary>
    /// Empties the list only; both arrays stay until the next InitView replaces them.
    /// </summary>
    public void Clean() => Init(0);

    public void RefreshView() => Refresh(CurrentItems.Length);

    /// <summary>
    /// The dialog turns scrolling off before it opens the confirmation and on again when the list
    /// opens. A scroll rect already destroyed is skipped.
    /// </summary>
    public void SetScrollActive(bool isActive) => scrollRect.IfAlive()?.Vertical = isActive;

    /// <summary>
    /// The lambda reads onClickAction at the press, so a row set up earlier still calls the
    /// callback of the latest InitView.
    /// </summary>
    protected override void InitItem(UIStaminaRecoverScrollItem item) => item.Init(row => onClickAction?.Invoke(row));

    protected override int DataLength => CurrentItems.Length;

    protected override void UpdateItem(int index, UIStaminaRecoverScrollItem item) => item.Set(CurrentItems[index]);
}
