namespace Tessel.Tutorial;

/// <summary>Offers to skip the rest of the current step, which is then reported as done.</summary>
public sealed class OpenSkipConfirmDialog : NodeAction
{
    [Authored] public string title = "";
    [Authored] public string message = "";

    /// <summary>The caption of the answer that does not skip.</summary>
    [Authored] public string buttonNameNegative = "";

    public override void OnEnter() => UIManager.I.OpenCustomDialog(new CustomDialogStruct(title, message)
        .SetButtonPositive(buttonNameNegative)
        .SetButtonNegative("スキップする", () => Manager.InterruptCurrentTutorial(isSetNext: true, isSendFinsh: true))
        .SetBackButtonEnable(false));
}
