namespace Tessel.OutGame;

// The stamina recovery dialog, for the lesson and session starts and for a lesson played again.
partial class OutGameDialogManager
{
    private UIStaminaRecoverDialog? staminaRecoverDialog;

    /// <param name="onEnough">
    /// Gets the action that sends the chosen recovery: run it once the lesson start has succeeded. It is called again,
    /// with an empty action, when that recovery has made the LP enough.
    /// </param>
    public void OpenRecoverLP(int require, Action<Action>? onEnough, Action? onCancel = null, Action? onAgeInput = null) =>
        Slot(ref staminaRecoverDialog).OpenLP(require, onEnough, onCancel, onAgeInput);

    /// <param name="onEnough">Called once a recovery has made the BP enough.</param>
    public void OpenRecoverSP(int require, Action<Action>? onEnough) =>
        Slot(ref staminaRecoverDialog).OpenSP(require, onEnough);
}
