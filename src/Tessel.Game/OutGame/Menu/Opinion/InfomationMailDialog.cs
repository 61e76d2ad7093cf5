namespace Tessel.OutGame;

/// <summary>The opinion box: a free text for the operators. It only collects the text; its opener sends it.</summary>
public sealed partial class InfomationMailDialog : Component, IEscapeUI
{
    public const string AssetPath = "System/UI/prefab/InfomationMailDialog";

    [Authored] private Label m_TitleText;
    [Authored] private RichText m_InfoText1;
    [Authored] private RichText m_InfoText2;
    [Authored] private InputField m_SendText;
    [Authored] private ButtonExtension m_OKButton;
    [Authored] private ButtonExtension m_CancelButton;
    private OnClose? m_OnClose;

    /// <summary>The message is empty when the player cancelled.</summary>
    public delegate void OnClose(string sendMessage, bool isCanceled);

    /// <summary>The only way to open one. It closes and destroys itself, and calls back once.</summary>
    public static InfomationMailDialog Open(Node parent, OnClose? onClose)
    {
        var dialog = Templates.Of<InfomationMailDialog>().Instantiate(parent);
        dialog.OpenImpl(onClose);
        return dialog;
    }

    /// <summary>Opens the box from a link, and sends what the player wrote.</summary>
    public static void OpenForPost() => Open(UIManager.I.SystemCanvasRoot, (message, isCanceled) =>
    {
        if (!isCanceled)
        {
            UrlUtil.PostOpinion(message);
        }
    });

    public void OnClickOK()
    {
        if (IsValid())
        {
            OnCloseImpl(false);
        }
    }

    public void OnClickCancel() => OnCloseImpl(true);

    public bool IsValid()
    {
        if (m_SendText.Text.Trim() != "")
        {
            return true;
        }

        UIManager.I.OpenDialog(Dialog.Type.OK, TextTemp.OpinionNoInput);
        return false;
    }

    public bool OnEscape(Action? onClose = null)
    {
        OnCloseImpl(true);
        onClose?.Invoke();
        return true;
    }

    public bool CanEscape() => true;

    private void OpenImpl(OnClose? onClose)
    {
        m_OnClose = onClose;
        m_TitleText.Text = TextTemp.OpinionHeader;
        m_InfoText1.SetText(TextTemp.OpinionInfo1);
        m_InfoText2.SetText(TextTemp.OpinionInfo2);
        m_OKButton.SetClickAction(OnClickOK);
        m_CancelButton.SetClickAction(OnClickCancel);
        UIManager.I.IfAlive()?.AddEscapeUI(this);
    }

    private void OnCloseImpl(bool isCanceled)
    {
        UIManager.I.IfAlive()?.PopEscapeUI(this);
        var message = isCanceled ? "" : m_SendText.Text.Trim();
        Node.Destroy();
        m_OnClose?.Invoke(message, isCanceled);
    }
}
