namespace Tessel;

// The openers whose dialogs have not been built. Each moves to its feature's folder when it is.
partial class UIManager
{
    /// <summary>The points are in the player's data either way, so nothing stands in for their dialog.</summary>
    public void OpenGachaPointDialog(GachaPointGrantInfo? info, Action? onClose = null) => onClose?.Invoke();

    public void OpenGoldShop(Action? onClose = null, Action? onAgeInput = null) => NotYetOpen.Show(onClose);

    public void CloseGoldShop()
    {
    }
}
