/*
 * Builds the hidden body that OnFirstFrame lends to a dialog; the note under the field takes its
 * number from LongestName, the same limit that OnClickOk checks.
 */
namespace Tessel.Login;

partial class InputUserName
{
    [Template(AssetPath)]
    private static Node Layout(InputUserName form) => Ui.Group("InputUserName").Children(
        Ui.Column("NameBody", spacing: 14).Width(720).Hidden().Into(out form.rect).Children(
            Ui.Label("Text", TextStyle.Body, "夜の音楽学院へようこそ！\nあなたの名前を教えてください。").Into(out form.m_bodyText),
            Ui.TextField("NameInput", "名前を入力").Size(460, 64).Into(out form.m_NameInputField),
            Ui.Label("Note", TextStyle.Note, $"{LongestName}文字まで入力できます"),
            Ui.Gap(height: 2),
            TermsRow("Terms", $"{TermsTitle}に同意する", out form.m_Toggle, out form.m_TermOfUseButton)));
}
