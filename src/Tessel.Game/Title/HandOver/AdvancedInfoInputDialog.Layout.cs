partial class AdvancedInfoInputDialog
{
    private const float RowWidth = 980;

    [Template]
    private static Node Layout(AdvancedInfoInputDialog form)
    {
        // The rows must stand in the order of Labels and Rows: each call of Row adds to
        // scrollObjects, and Open gives captions by that index. The height comes to 30 + 160 * 6 -
        // 10 = 980; the last row starts at 830 and its rule lies 138 lower, at 968, so it still
        // fits.
        var content = Ui.Group("Content").Height(FirstRow + RowPitch * Labels.Length - 10).Children(
            form.Row(Field("PlayerName", "例：ステラ", out form.m_PlayerName)),
            form.Row(Field("Rank", "おおよその数でかまいません", out form.m_RankName)),
            form.Row(
                Digits(Field("BirthYear", "例：2000", out form.m_BirthYear), 4),
                Ui.Label("Unit", TextStyle.Body, "年"),
                Digits(Field("BirthMonth", "例：4", out form.m_BirthMonth), 2),
                Ui.Label("Unit", TextStyle.Body, "月")),
            form.Row(Field("LastLogin", "例：4月1日 21時ごろ", out form.m_LastLogin)),
            form.Row(Field("GameStart", "例：昨年の12月ごろ", out form.m_GameStart)),
            form.Row(Field("Device", "機種名や OS の名前", out form.m_Mobile)));
        var well = Ui.ScrollWell("Form", content).Size(1100, 430);
        // Kept so that Open and Opened can lock and release the scrolling.
        form.scrollView = well.GetInChildren<ScrollArea>()!;
        return Ui.Column("InfoInput", spacing: 12).Width(1100).Children(
            Ui.Label("Text", TextStyle.Body, "以前のデータについて、6つの項目を入力してください。メールでお問い合わせできます。"),
            well);
    }

    private static Node Field(string name, string hint, out InputField field) => Ui.TextField(name, hint)
        .Size(RowWidth, 68).With<InputField>(input => input.CharacterLimit = 60).Into(out field);

    /// <summary>
    /// Works on a node that Field has already made, so its width of 200 and its limit of 4 or 2
    /// replace the RowWidth and the 60 set there.
    /// </summary>
    private static Node Digits(Node field, int count) => field.Width(200)
        .With<InputField>(input => (input.Content, input.CharacterLimit) = (InputContent.Digits, count));

    /// <summary>
    /// Sets no caption and no final height position, as Open does both. The added
    /// UIMenuAdvancedScrollItem is what puts the row into scrollObjects.
    /// </summary>
    private Node Row(params Node[] fields) =>
        Ui.Label("Row", TextStyle.Strong).Align(Anchor.Left).Size(RowWidth, 40).Anchor(Anchor.Top)
            .With<UIMenuAdvancedScrollItem>().Into(scrollObjects)
            .Children(
                Ui.Row("Fields", spacing: 16, Anchor.Left).Dock(Anchor.Top, 68, 44).Children(fields),
                Ui.Rule().At(0, -138));
}
