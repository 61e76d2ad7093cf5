/*
 * Fills the three amount fields from the user data held at the moment of opening, then hands
 * `rect` to the shared custom dialog as its body. The figures are a snapshot: a later change shows
 * only after another `Open`.
 */
namespace Tessel.OutGame;

/// <summary>The currency held, in all and in its paid and free parts.</summary>
public sealed partial class UIGoldInfoDialog : Component
{
    [Authored] private Node rect;
    [Authored] private RichText totalAmountText;
    [Authored] private RichText paidAmountText;
    [Authored] private RichText freeAmountText;

    public void Open()
    {
        var store = GlobalDataManager.I.Data;
        totalAmountText.SetText(string.Format(TextTemp.CommonAmount, store.UserTotalGold));
        paidAmountText.SetText(string.Format(TextTemp.CommonAmount, store.User.Gold));
        freeAmountText.SetText(string.Format(TextTemp.CommonAmount, store.User.FreeGold));
        UIManager.I.OpenCustomDialog(
            new CustomDialogStruct(TextTemp.CommonGoldInfoDialog, "", rect).SetButtonNormal(TextTemp.CommonClose));
    }
}
