namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UINewCharaEntry? uiNewCharaEntry;

    public void OpenNewCharaEntry(AddCharaInfo addCharaInfo, Action? onClose)
    {
        var entry = Slot(ref uiNewCharaEntry);
        entry.Node.Active = true;
        Regist(entry, false);
        entry.Open(addCharaInfo, () =>
        {
            Deresist(entry, false);
            entry.Node.Active = false;
            onClose?.Invoke();
        });
    }
}
