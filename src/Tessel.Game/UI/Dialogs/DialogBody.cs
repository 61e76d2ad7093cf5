namespace Tessel;

/// <summary>A piece of interface that its owner keeps hidden and lends to the custom dialog.</summary>
public abstract class DialogBody : Component
{
    /// <summary>
    /// The custom dialog would drop a request now. The body may be the one on show, so leave it alone.
    /// </summary>
    protected static bool IsDialogBusy => !UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed);
}
