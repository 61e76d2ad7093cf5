/*
 * Opens a custom dialog over the battle whose positive button ends the session through
 * SessionManager, while the caller's onClosed is passed on as the dialog's close action rather
 * than being run here.
 */
namespace Tessel.SessionPlay;

/// <summary>The pause of a battle, which offers to skip the rest of it.</summary>
public sealed class UISessionPause : Component
{
    public const float Width = 870;

    public void Open(Action onClosed) => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct(TextTemp.SessionPauseHeader, TextTemp.SessionPauseHeaderBody)
            .SetCloseImageEnable(false)
            .SetWidth(Width)
            .SetButtonNormal(TextTemp.SessionPauseButtonClose)
            .SetButtonPositive(TextTemp.SessionPauseButtonSkip, () =>
            {
                SessionManager.I.Finish(true);
                SessionManager.I.FinishSession();
            })
            .SetCloseAction(onClosed));
}
