/*
 * Opens as a window of its own under the given parent, and not inside a custom dialog. OpenImpl
 * fills the labels and wires the two buttons; copying leaves the window open, and closing destroys
 * it and then calls the listener.
 */
using VantorNative;

/// <summary>Shows a hand-over code that has been issued, with its expiry, and copies both.</summary>
public sealed partial class AdvancedCodeInfoDialog : Component
{
    public const string AssetPath = "Prefab/Title/AdvancedCodeInfoDialog";

    [Authored] private ButtonExtension m_CloseButton;
    [Authored] private ButtonExtension m_CopyButton;
    [Authored] private Label m_CodeText;
    [Authored] private Label m_ExpireText;

    private Action? m_OnClose;

    public static AdvancedCodeInfoDialog Open(Node parent, long code, DateTime expire, Action? onClose)
    {
        var dialog = Resources.Require<AdvancedCodeInfoDialog>(AssetPath).Instantiate(parent);
        dialog.OpenImpl(code, expire, onClose);
        return dialog;
    }

    /// <summary>
    /// Pads the code with zeros to 12 digits and parts it into threes: 1234567 becomes 000001234567
    /// and shows as 000 001 234 567. A longer code is not cut but ends in a shorter group.
    /// </summary>
    public void SetCode(long code) =>
        m_CodeText.Text = string.Join(' ', $"{code:D12}".Chunk(3).Select(group => new string(group)));

    public void SetExpire(DateTime time) => m_ExpireText.Text = $"有効期限：{time.ToString(TextTemp.CommonTimeSec)}";

    private void OpenImpl(long code, DateTime expire, Action? onClose)
    {
        m_OnClose = onClose;
        SetCode(code);
        SetExpire(expire);
        m_CloseButton.SetClickAction(OnClickClose);
        m_CopyButton.SetClickAction(OnClickCopy);
    }

    /// <summary>
    /// Takes the text from the labels, so the copy holds the spaces between the groups and the
    /// caption of the expiry.
    /// </summary>
    private void OnClickCopy()
    {
        Native.CopyToClipboard($"{m_CodeText.Text}\n{m_ExpireText.Text}");
        UIManager.I.OpenDialog("コピーしました");
    }

    private void OnClickClose()
    {
        Node.Destroy();
        m_OnClose?.Invoke();
    }
}
