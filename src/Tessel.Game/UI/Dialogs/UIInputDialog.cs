/*
 * Prepares one reused text field from an InputStruct and lends it to the custom dialog. Open sets
 * every property that an earlier request may have changed, then ties the two buttons to the
 * request's callbacks.
 */
namespace Tessel;

/// <summary>Asks the player for a text.</summary>
public sealed class UIInputDialog : DialogBody
{
    private const float oneLineHeight = 50;
    private const float addHeight = 30;

    [Authored] private Node rect;
    [Authored] private InputField input;

    public void Open(InputStruct inputData)
    {
        if (IsDialogBusy)
        {
            return;
        }

        var isOneLine = inputData.LineCount == 1;
        input.CharacterLimit = inputData.MaxInput;
        // One line gives a height of 50, and each further line adds 30, so three lines give 110.
        input.Node.SetSizeDeltaY((inputData.LineCount - 1) * addHeight + oneLineHeight);
        input.Lines = isOneLine ? InputLines.Single : InputLines.MultiLineSubmit;
        input.Label?.Align = isOneLine ? Anchor.Left : Anchor.TopLeft;
        input.Content = inputData.ContentType;
        input.Text = "";
        // Each change is trimmed, so OnInputed receives no outer white space. Assigning the
        // handler replaces that of the previous opening.
        input.ValueChanged = text => input.Text = text.Trim();
        // The text is read when the button is pressed, not when the dialog opens.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(inputData.Title, inputData.Body, rect)
            .SetButtonNegative(TextTemp.CommonCancel, inputData.OnCanceled)
            .SetButtonPositive(TextTemp.CommonOk, () => inputData.OnInputed?.Invoke(input.Text)));
    }

    [Template("Prefab/Common/InputDialog")]
    private static Node Layout(UIInputDialog dialog) => Ui.Group("InputDialog").Children(
        Ui.Column("InputBody").Hidden().Into(out dialog.rect).Children(
            Ui.TextField("Input", "タップして入力").Width(620).Into(out dialog.input)));
}
