namespace Tessel.OutGame;

// The stamina recovery of the tab's starts, which the shell's dialog layer keeps.
partial class UIPanelLive
{
    /// <inheritdoc cref="OutGameDialogManager.OpenRecoverLP"/>
    public void OpenRecoverLP(int require, Action<Action>? onEnough) =>
        OutGameManager.I.Dialog.OpenRecoverLP(require, onEnough);

    /// <inheritdoc cref="OutGameDialogManager.OpenRecoverSP"/>
    public void OpenRecoverSP(int require, Action<Action>? onEnough) =>
        OutGameManager.I.Dialog.OpenRecoverSP(require, onEnough);
}
