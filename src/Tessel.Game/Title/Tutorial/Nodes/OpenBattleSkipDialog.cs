/*
 * Opens a two-button dialog on entry and holds the walk, by a null from Validate, until a button's
 * callback has given isSelectSkip a value; the skipping answer also interrupts the tutorial and
 * finishes the session if there is one.
 */
using Tessel.SessionPlay;

namespace Tessel.Tutorial;

/// <summary>Asks whether to skip a session's tutorial, which then ends without being reported.</summary>
public sealed class OpenBattleSkipDialog : Node
{
    [Authored] public string title = "";
    [Authored] public string message = "";
    [Authored] public string buttonNameRed = "";

    /// <summary>The caption of the answer that skips.</summary>
    [Authored] public string buttonNameBlue = "";

    /// <summary>
    /// Null until a button is pressed; true and false both let the walk go on, since Validate asks
    /// only whether there is a value.
    /// </summary>
    private bool? isSelectSkip;

    public override void OnEnter()
    {
        isSelectSkip = null;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(title, message)
            .SetButtonPositive(buttonNameRed, () => isSelectSkip = false)
            .SetButtonNegative(buttonNameBlue, Skip)
            .SetBackButtonEnable(false));
    }

    public override StateMachine? Validate() => isSelectSkip.HasValue ? base.Validate() : null;

    private void Skip()
    {
        Manager.InterruptCurrentTutorial(isSetNext: false, isSendFinsh: false);
        if (SessionManager.IsValid())
        {
            SessionManager.I.Finish(true);
            SessionManager.I.FinishSession();
        }

        isSelectSkip = true;
    }
}
