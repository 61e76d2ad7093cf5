namespace Tessel.OutGame;

// The gacha's small dialogs: the tickets and points held, and the currency held.
partial class OutGameDialogManager
{
    private UIGachaItemDialog? uiGachaItemDialog;
    private UIGoldInfoDialog? uiGoldInfoDialog;

    public void OpenGachaItem() => Slot(ref uiGachaItemDialog).Open();

    public void OpenGoldInfo() => Slot(ref uiGoldInfoDialog).Open();
}
