namespace Tessel;

partial class UIManager
{
    private const string ScrollTextPath = "Prefab/Common/ScrollText";

    [Authored] private Node m_CustomDialogRoot;
    [Authored] private Node m_DialogRoot;
    [Authored] private CustomDialog customDialogResource;
    [Authored] private Node scrollTextResource;
    private CustomDialog customDialog;
    private CustomDialog dialog;
    private Node scrollTextBody;
    private Label scrollText;
    private UIItemRewardDialog? itemRewardDialog;
    private Action? onMessageReplaced;

    /// <summary>The dialog that screens fill, for those that change its content while it is open.</summary>
    public CustomDialog CustomDialog => customDialog;

    public ButtonExtension CustomDialogPositiveButton => customDialog.PositiveButton;

    public ButtonExtension CustomDialogNegativeButton => customDialog.NegativeButton;

    /// <summary>Shows a message in place of the one that is open, whose own callbacks then never run.</summary>
    public CustomDialog OpenDialog(Dialog.Type type, string message, Dialog.OnClose? onClose = null)
    {
        void Yes() => onClose?.Invoke(Dialog.Result.Yes);
        void No() => onClose?.Invoke(Dialog.Result.No);

        return ReplaceMessage(type == Dialog.Type.YESNO ? Question("", message, Yes, No) : Notice("", message, Yes));
    }

    /// <inheritdoc cref="OpenDialog(Dialog.Type, string, Dialog.OnClose)"/>
    /// <param name="onReplaced">Runs instead, should another message take this one's place.</param>
    public CustomDialog OpenDialog(
        string message, Action? onClose = null, string? title = "", Action? onReplaced = null) =>
        ReplaceMessage(Notice(title, message, onClose), onReplaced);

    /// <summary>Asks a question at once, in place of whatever message is showing.</summary>
    /// <param name="onReplaced">Runs instead, should another message take this one's place.</param>
    public CustomDialog OpenDialogYN(
        string message,
        Action? onClickYes = null,
        Action? onClickNo = null,
        string? title = "",
        Action? onReplaced = null)
    {
        var question = Question(title, message, onClickYes, onClickNo);

        // Written into a dialog that is on its way out, the question would vanish unanswered.
        return dialog.IsState(UIBase.UIState.Closing)
            ? ReplaceMessage(question, onReplaced)
            : ShowMessage(question, onReplaced);
    }

    /// <summary>Opens the custom dialog and gives its id. While it is open, the request is dropped.</summary>
    public int OpenCustomDialog(CustomDialogStruct data, Action? onComplete = null) =>
        customDialog.IsClosed() ? customDialog.Open(data, onComplete) : customDialog.CurrentId;

    public void OpenScrollTextDialog(
        string message, Action<Label>? onInit = null, Action? onClose = null, string? title = "", float size = 800)
    {
        scrollText.SetStyle(new TextStyle(30, Constant.COLOR_BLACK_TEXT) { LineSpacing = 1.2f });
        (scrollText.ReadsMarkup, scrollText.Truncate, scrollText.TakesHits) = (true, true, true);
        onInit?.Invoke(scrollText);
        scrollText.Text = message;
        scrollTextBody.SetSizeDeltaX(size - 50);
        customDialog.Open(new CustomDialogStruct(TitleOrDefault(title), "", scrollTextBody)
            .SetButtonNormal(TextTemp.CommonClose, onClose)
            .SetWidth(size));
    }

    /// <summary>Closes the custom dialog as one of its buttons would.</summary>
    public void CloseCustomDialog(Action? onClosed = null) => customDialog.CloseCustom(false, onClosed);

    public void CloseCustomDialog(int id, Action? onClosed = null) => customDialog.CloseCustom(id, false, onClosed);

    public bool IsStateCustomDialog(UIBase.UIState state) => customDialog.IsState(state);

    public bool IsOpenCustomDialog() => customDialog.IsOpen() || dialog.IsOpen();

    public void OpenItemReward(UIItemRewardDialog.Param param)
    {
        if (itemRewardDialog is null)
        {
            itemRewardDialog = Templates.Of<UIItemRewardDialog>().Instantiate(m_SystemCanvasRoot);
            itemRewardDialog.Init();
        }

        itemRewardDialog.Open(param);
    }

    private static string TitleOrDefault(string? title) =>
        string.IsNullOrEmpty(title) ? TextTemp.CommonDialogTitle : title;

    private static CustomDialogStruct Notice(string? title, string message, Action? onClose) =>
        new CustomDialogStruct(TitleOrDefault(title), message).SetButtonNormal(TextTemp.CommonClose, onClose);

    private static CustomDialogStruct Question(string? title, string message, Action? onYes, Action? onNo) =>
        new CustomDialogStruct(TitleOrDefault(title), message)
            .SetButtonPositive(TextTemp.CommonOk, onYes)
            .SetButtonNegative(TextTemp.CommonCancel, onNo);

    private void CreateDialogs()
    {
        customDialog = customDialogResource.Instantiate(m_CustomDialogRoot);
        dialog = customDialogResource.Instantiate(m_DialogRoot);
        dialog.Node.Name = "Dialog";
        dialog.SetCanvasOrderInLayer(SystemOrder.MessageDim, SystemOrder.Message);
        scrollTextBody = Utility.InstantiateSceneObject(scrollTextResource, Node, active: false);
        scrollText = scrollTextBody.GetInChildren<Label>(includeInactive: true)!;
    }

    private CustomDialog ReplaceMessage(CustomDialogStruct message, Action? onReplaced = null)
    {
        if (dialog.IsClosed())
        {
            return ShowMessage(message, onReplaced);
        }

        dialog.CloseCustom(true, () => ReplaceMessage(message, onReplaced));
        return dialog;
    }

    private CustomDialog ShowMessage(CustomDialogStruct message, Action? onReplaced)
    {
        onMessageReplaced?.Invoke();
        onMessageReplaced = onReplaced;
        dialog.Open(message);
        return dialog;
    }
}
