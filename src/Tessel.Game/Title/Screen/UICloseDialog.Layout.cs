/*
 * Builds the closing notice's panel in one expression: a title bar, the body text and a row of
 * three buttons. Each Into stores the control it follows in a field of the given notice, and the
 * class's setters then act on those fields.
 */
namespace Tessel;

partial class UICloseDialog
{
    // Narrow enough to stand between the faces of the title's cast.
    [Template]
    private static Node Layout(UICloseDialog notice) =>
        Ui.Panel("ServiceClosed").Size(540, 330).Anchor(Anchor.Bottom, 0, 52).Children(
            Ui.TitleBar("サービス終了のお知らせ"),
            Ui.Label("Text", TextStyle.Body).Fill(24, 76, 24, 88).ShrinkToFit().Into(out notice.m_bodyText),
            Ui.Row("Buttons", spacing: 8).Dock(Anchor.Bottom, 56, 20).Children(
                Button("Info", TextTemp.CommonInfo, ButtonLook.Pink).Into(out notice.m_infoButton),
                Button("Refund", "返金フォーム", ButtonLook.Sky).Into(out notice.m_refundButton),
                Button("SignIn", "引き継ぎ", ButtonLook.Night).Into(out notice.m_singinButton)));

    /// <summary>
    /// Three buttons of 164 and two gaps of 8 take 508 of the panel's 540, so a wider or a fourth
    /// button needs a wider panel.
    /// </summary>
    private static Node Button(string name, string text, ButtonLook look) =>
        Ui.PillButton(name, text, look, height: 56).Width(164);
}
