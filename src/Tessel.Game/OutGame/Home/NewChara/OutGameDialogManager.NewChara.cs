/*
 * Opens the new character show as a registered dialog; on closing, the caller's callback runs
 * first, while the entry is still registered and active, and only then is the entry deregistered
 * and hidden.
 */
namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UINewCharaEntry? uiNewCharaEntry;

    public void OpenNewCharaEntry(AddCharaInfo addCharaInfo, Action? onClose)
    {
        var entry = Slot(ref uiNewCharaEntry);
        entry.Node.Active = true;
        Regist(entry, true);
        entry.Open(addCharaInfo, () =>
        {
            onClose?.Invoke();
            Deresist(entry, true);
            entry.Node.Active = false;
        });
    }
}
