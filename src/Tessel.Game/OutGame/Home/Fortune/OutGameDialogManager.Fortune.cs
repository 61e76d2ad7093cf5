namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UIFortuneLoginBonus? uiFortuneLoginBonus;

    /// <summary>Each fortune gets a dialog of its own, which is destroyed at its end.</summary>
    public void OpenFortuneLoginBonus(Fortune fortune, Action? onClose)
    {
        var dialog = Slot(ref uiFortuneLoginBonus);
        dialog.Node.Active = true;
        Regist(dialog, true);
        dialog.Open(fortune, () =>
        {
            onClose?.Invoke();
            TakeDownFortune(dialog);
        });
    }

    /// <summary>Takes the fortune down without its end, for a Home that has stopped waiting for it.</summary>
    public void CloseFortuneLoginBonus()
    {
        if (uiFortuneLoginBonus.IfAlive() is { } dialog)
        {
            TakeDownFortune(dialog);
            UIManager.I.IfAlive()?.HideTouchScreen();
        }
    }

    private void TakeDownFortune(UIFortuneLoginBonus dialog)
    {
        Deresist(dialog, true);
        dialog.Close();
        Utility.DestroySceneObject(dialog);
        uiFortuneLoginBonus = null;
    }
}
