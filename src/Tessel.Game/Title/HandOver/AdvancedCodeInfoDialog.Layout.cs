partial class AdvancedCodeInfoDialog
{
    /// <summary>
    /// The code and expiry labels get no text here: OpenImpl fills them through SetCode and
    /// SetExpire. OnClickCopy reads them back, so a change to what they show also changes what is
    /// copied.
    /// </summary>
    [Template(AssetPath)]
    private static Node Layout(AdvancedCodeInfoDialog dialog) => Ui.Block("CodeInfo", Palette.Dim).Fill().Children(
        Ui.Panel("Window").Size(720, 384).Children(
            Ui.TitleBar("引き継ぎ用コード"),
            Ui.Well("Code").Size(600, 104).Anchor(Anchor.Top, 0, -98).Children(
                Ui.Label("Text", TextStyle.Emphasis).FontSize(52).Fill().Into(out dialog.m_CodeText)),
            Ui.Label("Expiry", TextStyle.Body).Anchor(Anchor.Top, 0, -222).Into(out dialog.m_ExpireText),
            Ui.Row("Buttons", spacing: 22).Dock(Anchor.Bottom, 72, 22).Children(
                Ui.PillButton("Close", TextTemp.CommonClose, ButtonLook.Paper).Into(out dialog.m_CloseButton),
                Ui.PillButton("Copy", "コピー").Into(out dialog.m_CopyButton))));
}
