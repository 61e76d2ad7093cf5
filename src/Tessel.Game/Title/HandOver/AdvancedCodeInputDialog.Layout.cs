partial class AdvancedCodeInputDialog
{
    /// <summary>
    /// The password hint is built from the same two constants that IsValid checks, so the range of
    /// 8 to 10 stays the same in both. The code field has no filter here; GetInputCode checks it on
    /// OK and, as the hint says, refuses spaces between digits.
    /// </summary>
    [Template]
    private static Node Layout(AdvancedCodeInputDialog panel) => Ui.Column("CodeInput", spacing: 16).Children(
        Ui.Label("Text", TextStyle.Body, TextTemp.HomeTakeOverCodeDescription1),
        Line("引き継ぎ用コード", Ui.TextField("CodeField", "数字のみ（空白なし）").Into(out panel.m_Code)),
        Line("パスワード", Ui.TextField("PasswordField", $"{ShortestPassword}～{LongestPassword}文字")
            .With<InputField>(field => field.Content = InputContent.Password).Into(out panel.m_Password)),
        Ui.Label("Warning", TextStyle.Note, "引き継ぐと、この端末でいま遊んでいるデータは使えなくなります。").Tint(Palette.Emphasis));

    private static Node Line(string caption, Node field) => Ui.Well("Line").Size(780, 88).Children(
        Ui.Label("Caption", TextStyle.Strong, caption).Anchor(Anchor.Left, 32),
        field.Size(480, 60).Anchor(Anchor.Right, -16));
}
