namespace Tessel.OutGame;

/// <summary>The gacha points towards the next ticket, and the tickets held with their ends.</summary>
public sealed partial class UIGachaItemDialog : Component
{
    private const float Width = 1250;

    [Authored] private Node rect;
    [Authored] private SlicedImageFill gaugeImage;
    [Authored] private RichText remainGaugeText;
    [Authored] private RichText currentGaugeText;
    [Authored] private RichText amountText;
    [Authored] private UIGachaItemScrollView scrollView;
    [Authored] private Node noneText;
    [Authored] private ButtonExtension helpButton;
    private CustomDialogStruct param;

    public void Open()
    {
        helpButton.SetClickAction(OnClickHelp, true);
        var store = GlobalDataManager.I.Data;
        var (max, point) = (store.GachaPointMax, store.User.GachaPoint);

        // The gauge is a hundredth of a point each, whatever a ticket takes.
        gaugeImage.SetFillAmount(point / 100f);
        remainGaugeText.SetText(string.Format(TextTemp.CommonGachaItemRemain, max - point));
        currentGaugeText.SetText(string.Format(TextTemp.CommonGauge, point, max));
        param = new CustomDialogStruct(TextTemp.GachaItemDialog, "", rect)
            .SetWidth(Width)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetButtonPositive(TextTemp.CommonToGacha, () => UrlUtil.GotoTo(OutGamePanelType.Gacha))
            .SetOpenAction(ShowTickets)
            .SetCloseAction(() => scrollView.InitView([]));
        UIManager.I.OpenCustomDialog(param);
    }

    /// <summary>The help stands in for the dialog, which opens again as it was, its tickets read anew.</summary>
    public void OnClickHelp() => UIManager.I.CloseCustomDialog(() =>
        OutGameManager.I.Dialog.OpenMiniTutorial(
            UIMiniTutorialDialog.GACHA_TICKET_PATH, () => UIManager.I.OpenCustomDialog(param)));

    private void ShowTickets()
    {
        var store = GlobalDataManager.I.Data;
        var tickets = store.UserLimitedItem.GetActiveGachaCoins().OrderBy(ticket => ticket.EndAt).ToArray();
        amountText.SetText(string.Format(TextTemp.CommonGauge, tickets.Length, store.GachaItemMax));
        scrollView.InitView(tickets);
        noneText.Active = tickets.Length == 0;
    }
}
