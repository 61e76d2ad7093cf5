using Tessel.OutGame;

namespace Tessel;

// The shop of the paid currency, the age check before it, and the count of granted gacha points.
partial class UIManager
{
    private UIGoldShopDialog? goldShop;
    private UIAgeConfirmDialog? ageConfirmDialog;
    private UIGachaPointGetDialog? gachaPointGetDialog;

    /// <summary>
    /// Opens the shop, or, while no birthday is registered, the age check, which opens the shop after.
    /// </summary>
    public void OpenGoldShop(Action? onClose = null, Action? onAgeInput = null)
    {
        ageConfirmDialog.IfAlive()?.Node.Destroy();
        ageConfirmDialog = null;
        if (GlobalDataManager.I.Data.UserSetting is not { IsBirthday: true })
        {
            ageConfirmDialog = Templates.Of<UIAgeConfirmDialog>().Instantiate(Node);
            ageConfirmDialog.OpenAgeInput(onAgeInput);
            return;
        }

        goldShop.IfAlive()?.Node.Destroy();
        var shop = goldShop = Templates.Of<UIGoldShopDialog>().Instantiate(m_SystemCanvasRoot);
        shop.OpenWithRequest(() =>
        {
            shop.Node.Destroy();
            if (goldShop == shop)
            {
                goldShop = null;
            }

            onClose?.Invoke();
        });
    }

    public void CloseGoldShop() => goldShop.IfAlive()?.Close();

    /// <summary>Counts up granted points, after the answer's other dialogs; without any, it only calls back.</summary>
    public void OpenGachaPointDialog(GachaPointGrantInfo? info, Action? onClose = null)
    {
        if (info is null)
        {
            onClose?.Invoke();
            return;
        }

        gachaPointGetDialog = gachaPointGetDialog.IfAlive()
            ?? Templates.Of<UIGachaPointGetDialog>().Instantiate(m_SystemCanvasRoot);
        gachaPointGetDialog.Open(info, onClose);
    }
}
