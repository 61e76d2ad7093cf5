namespace Tessel.OutGame;

/// <summary>
/// Offers recovery items, or gold, when a lesson or a session needs more stamina than the player has. The rows and
/// tabs are lent to the shared custom dialog. BP is recovered here; an LP recovery is handed to the caller as an
/// action, which it runs once its own start has gone through.
/// </summary>
public sealed partial class UIStaminaRecoverDialog : Component
{
    private const float Width = 980;

    [Authored] private Node rect;
    [Authored] private Node rightRect;
    [Authored] private List<ButtonExtension> tabButtons = [];
    [Authored] private UIStaminaRecoverScrollView scrollView;
    private ButtonGroup? buttonGroup;
    private Action<Action>? onEnoughStamina;
    private Action? onCancel;
    private int require;
    private bool isSp;
    private bool m_requestingAPI;
    private CustomDialogStruct customData;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private string Title => isSp ? TextTemp.LiveRecoverSPDialog : TextTemp.LiveRecoverLPDialog;

    private Stamina CurrentStamina => isSp ? Store.User.Sp : Store.User.Lp;

    /// <param name="onEnough">Gets the action that sends the recovery, and later an empty one once the LP is enough.</param>
    /// <param name="onCancel">Runs when the dialog, or the shop that it led to, is closed.</param>
    public void OpenLP(int requireLP, Action<Action>? onEnough, Action? onCancel, Action? onAgeInput)
    {
        isSp = false;
        OpenPrepare(requireLP, Store.User.Lp, Store.LPGoldUseParam, onEnough, onCancel, onAgeInput);
    }

    /// <param name="onEnough">Called, with an empty action, once a recovery has made the BP enough.</param>
    public void OpenSP(int requireSP, Action<Action>? onEnough)
    {
        isSp = true;
        OpenPrepare(requireSP, Store.User.Sp, Store.SPGoldUseParam, onEnough, null, null);
    }

    public void Open(
        int require, Stamina stamina, GoldUseParam param, Action<Action>? onEnough, Action? onCancel,
        Action? onAgeInput)
    {
        (this.require, onEnoughStamina, this.onCancel, m_requestingAPI) = (require, onEnough, onCancel, false);
        var goldRows = GetGoldItems(isSp, stamina, param);
        var itemRows = GetRecoverItems(
            isSp, require - stamina.CurrentAmount, stamina.RecoveryMax, Store.Item.GetActiveItems(), Store.GetItemAmount);
        if (itemRows.Length == 0 && Store.UserTotalGold < param.Amount)
        {
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.CommonInfo, isSp ? TextTemp.CommonSPShortage : TextTemp.CommonLPShortage)
                .SetButtonNormal(TextTemp.CommonClose, onCancel)
                .SetButtonPositive(TextTemp.CommonToShop, () => UIManager.I.OpenGoldShop(onCancel, onAgeInput)));
            return;
        }

        var firstTab = itemRows.Length == 0 ? StaminaRecoverType.Gold : StaminaRecoverType.Item;
        buttonGroup?.SetActive((int)firstTab);
        customData = new CustomDialogStruct(Title, "", rect)
            .SetWidth(Width)
            .SetHeaderContent(rightRect)
            .SetButtonNormal(TextTemp.CommonClose, onCancel)
            .SetOpenedAction(() =>
            {
                scrollView.InitView(itemRows, goldRows, OnClickItem);
                buttonGroup?.Change((int)firstTab);
            })
            .SetOpenAction(() => scrollView.SetScrollActive(true))
            .SetCloseAction(scrollView.Clean);
        UIManager.I.OpenCustomDialog(customData);
    }

    public void OnClick(int index) => scrollView.UpdateType((StaminaRecoverType)index);

    public void OnClickItem(ItemRecover item)
    {
        var confirmation = new CustomDialogStruct(
                Title, string.Format(TextTemp.LiveRecoverWarning2, item.Name, item.Amount))
            .SetIconWarning()
            .SetButtonPositive(TextTemp.CommonOk, () => OnClickItemRequest(item), isClickClose: false)
            .SetButtonNegative(TextTemp.CommonCancel, BackToList, isClickClose: false);
        scrollView.SetScrollActive(false);
        UIManager.I.CloseCustomDialog(() => UIManager.I.OpenCustomDialog(confirmation));
    }

    public void OnClickItemRequest(ItemRecover item)
    {
        if (m_requestingAPI)
        {
            return;
        }

        m_requestingAPI = true;
        if (!isSp)
        {
            HandLpRequestOver(item);
        }
        else if (item.Type == CommonItemType.Gold)
        {
            NetworkManager.I.Request(new GoldRecoverySpApi
            {
                Param =
                {
                    BeforeAmount = Store.UserTotalGold,
                    T = Utility.GenerateRandomString(),
                    Count = item.Amount / Math.Max(Store.SPGoldUseParam.Amount, 1),
                },
                OnSuccess = response => Recovered(response.Data),
                OnError = OnRequestError,
            });
        }
        else
        {
            NetworkManager.I.Request(new ItemUseApi
            {
                Param = { Id = item.Id, Amount = item.Amount },
                OnSuccess = response => Recovered(response.Data),
                OnError = OnRequestError,
            });
        }
    }

    /// <summary>Closes the dialog after a recovery, and tells the caller if the stamina is now enough.</summary>
    public void OnRecover()
    {
        scrollView.RefreshView();
        UIManager.I.CloseCustomDialog(() =>
        {
            m_requestingAPI = false;
            if (CurrentStamina.CurrentAmount >= require)
            {
                onEnoughStamina?.Invoke(static () => { });
            }
        });
    }

    protected override void OnCreated()
    {
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(OnClick, (int)StaminaRecoverType.Item, ButtonTapSound.ChangeTab);
    }

    private void OpenPrepare(
        int require, Stamina stamina, GoldUseParam param, Action<Action>? onEnough, Action? onCancel,
        Action? onAgeInput)
    {
        if (!NetworkManager.I.IsRequireRequest("/api/item/top"))
        {
            Open(require, stamina, param, onEnough, onCancel, onAgeInput);
            return;
        }

        NetworkManager.I.Request(new ItemTopApi
        {
            OnSuccess = response =>
            {
                Store.Item.Save(response.Items);
                if (this.IsAlive())
                {
                    Open(require, stamina, param, onEnough, onCancel, onAgeInput);
                }
            },
        });
    }

    private void BackToList()
    {
        if (!m_requestingAPI)
        {
            UIManager.I.CloseCustomDialog(() => UIManager.I.OpenCustomDialog(customData));
        }
    }

    /// <summary>
    /// The LP request goes with the caller's start. Its answer may come after this screen is gone, and then only
    /// the stored data counts.
    /// </summary>
    private void HandLpRequestOver(ItemRecover item)
    {
        Action send = item.Type == CommonItemType.Gold
            ? () => NetworkManager.I.Request(new GoldRecoveryLpApi
            {
                Param = { BeforeAmount = Store.UserTotalGold, T = Utility.GenerateRandomString() },
                OnSuccess = response => Recovered(response.Data),
            })
            : () => NetworkManager.I.Request(new ItemUseApi
            {
                Param = { Id = item.Id, Amount = item.Amount },
                OnSuccess = response => Recovered(response.Data),
            });
        var onEnough = onEnoughStamina;
        UIManager.I.CloseCustomDialog(() =>
        {
            m_requestingAPI = false;
            onEnough?.Invoke(send);
        });
    }

    private void Recovered(UserDataSet? data)
    {
        Store.SaveUserDataSet(data);
        if (this.IsAlive())
        {
            OnRecover();
        }
    }

    /// <summary>An error that the caller must handle lets the player try again; any other is already shown.</summary>
    private void OnRequestError(ApiErrorEventArgs error)
    {
        if (NetworkManager.IsNeedErrorHandling(error))
        {
            m_requestingAPI = false;
        }
    }
}
