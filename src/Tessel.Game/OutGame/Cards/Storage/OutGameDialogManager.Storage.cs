/*
 * Opens each dialog by the same steps: nothing happens while the panel is changing; otherwise the
 * dialog is taken from its slot, registered and then opened with a callback that undoes the
 * registration.
 */
namespace Tessel.OutGame;

// The picker of cards to put away and the report of a move, over the storage screen.
partial class OutGameDialogManager
{
    private UICardStorageSelectList? uiCardStorageSelectList;
    private UICardStorageMoveDialog? uiCardStorageMoveDialog;

    public void OpenCardStorageSelectList(Action? onUpdateStorage, Action? onClose)
    {
        if (OutGameManager.I.Panel.IsChanging)
        {
            return;
        }

        var picker = Slot(ref uiCardStorageSelectList);
        Regist(picker, true);
        // The caller's onClose runs before Deresist, so the picker is still registered during it.
        picker.Open(onUpdateStorage, () =>
        {
            onClose?.Invoke();
            Deresist(picker, true);
        });
    }

    public void OpenCardStorageMoveDialog(UserCard[] cards, bool isInStorage, Action? onClose)
    {
        if (OutGameManager.I.Panel.IsChanging)
        {
            return;
        }

        var report = Slot(ref uiCardStorageMoveDialog);
        Regist(report, true);
        report.Open(cards, isInStorage, () =>
        {
            onClose?.Invoke();
            Deresist(report, true);
        });
    }
}
