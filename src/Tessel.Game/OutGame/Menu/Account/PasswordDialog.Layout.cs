/*
 * Builds the dialog's body: a description above two password fields of the same look. The body
 * starts hidden, and OpenImpl hands it to the common dialog as content.
 */
namespace Tessel.OutGame;

partial class PasswordDialog
{
    [Template(AssetPath)]
    private static Node Layout(PasswordDialog dialog) => Ui.Group("PasswordDialog").Children(
        Ui.Column("PasswordBody", spacing: 14).Hidden().Into(out dialog.m_Root).Children(
            Ui.Label("Description", TextStyle.Body).Into(out dialog.m_DescriptionText1),
            Line("パスワード", "PasswordField", out dialog.m_PasswordText),
            Line("再入力", "ConfirmField", out dialog.m_ConfirmText)));

    /// <summary>
    /// Content is set to Password on both fields through this one helper, so they cannot differ in
    /// it.
    /// </summary>
    private static Node Line(string caption, string name, out InputField field) =>
        Ui.Well("Line").Size(660, 84).Children(
            Ui.Label("Caption", TextStyle.Strong, caption).Anchor(Anchor.Left, 28),
            Ui.TextField(name, "タップして入力").Size(420, 58).Anchor(Anchor.Right, -14)
                .With<InputField>(input => input.Content = InputContent.Password).Into(out field));
}
