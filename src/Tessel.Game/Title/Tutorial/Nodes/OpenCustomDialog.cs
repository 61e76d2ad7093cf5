namespace Tessel.Tutorial;

/// <summary>Shows pages of text and pictures in the custom dialog, and waits for it to be closed.</summary>
public sealed class OpenCustomDialog : Node
{
    private const float StillMargin = 20;

    [Authored] public Param[] contents = [new()];
    [Authored] public float windowSize = 1050;

    private CustomDialogStruct dialogParam;
    private int index;
    private bool isClose;

    public override IEnumerator OnInit()
    {
        dialogParam = new CustomDialogStruct("") { BodyBaseParent = Panel.Node }
            .SetWidth(windowSize)
            .SetButtonNormal(TextTemp.CommonClose, () => isClose = true)
            .SetButtonPositive("進む", () => ShowPage(index + 1), isClickClose: false)
            .SetButtonNegative("戻る", () => ShowPage(index - 1), isClickClose: false);
        dialogParam.OnEscapeAction = Escape;
        Array.ForEach(contents, page => Panel.PrepareStillImage(page.stillId, Vector2.Zero));
        yield break;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        isClose = false;
        ShowPage(0);
    }

    public override StateMachine? Validate() => isClose ? base.Validate() : null;

    // The dialog has closed by now, and before the first page there is none with which it could open again.
    private void Escape()
    {
        isClose = index == 0;
        ShowPage(index - 1);
    }

    private void ShowPage(int number)
    {
        if (number < 0 || number >= contents.Length)
        {
            return;
        }

        // The dialog only gives back the picture with which it closes.
        dialogParam.BodyRect?.SetParent(Panel.Node);
        Panel.EnableStillImage(contents[index].stillId, null);
        index = number;
        var page = contents[index];
        (dialogParam.Title, dialogParam.BodyText) = (page.title, page.message);
        dialogParam.BodyRect = Panel.GetStillImage(page.stillId)?.Node;
        if (dialogParam.BodyRect is not null)
        {
            Panel.EnableStillImage(page.stillId, page.stillSize);
            dialogParam.Width = Math.Max(page.stillSize.X + StillMargin, windowSize);
        }

        dialogParam.ButtonPositive.IsEnable = index < contents.Length - 1;
        dialogParam.ButtonNegative.IsEnable = index > 0;
        UIManager.I.CustomDialog.Open(dialogParam);
    }

    /// <summary>One page.</summary>
    public sealed class Param
    {
        [Authored] public string title = "";
        [Authored] public string message = "";

        /// <summary>Below 1, the page has no picture.</summary>
        [Authored] public int stillId;
        [Authored] public Vector2 stillSize;
    }
}
