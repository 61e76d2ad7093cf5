namespace Tessel.OutGame;

partial class UILiveSkillScrollItem
{
    public const float Width = 780;

    public static Node Layout()
    {
        var row = new UILiveSkillScrollItem();
        return Ui.Column("SkillRow", spacing: 10, align: Anchor.Left).Width(Width).FitHeight().With(row).Children(
            Ui.Label("Caption", TextStyle.Strong).OneLine().Into(out row.captionText),
            Ui.Column("Lines", spacing: 10, align: Anchor.Left).Width(Width).FitHeight().Into(out row.lines).Children(
                Ui.Well("Line").Size(Width, 108).Hidden().Into(out row.lineResource).Children(
                    Ui.Group("Icon").Size(88).Anchor(Anchor.Left, 10),
                    Ui.Label("Name", TextStyle.Strong).Anchor(Anchor.TopLeft, 116, -14).Width(Width - 136)
                        .Align(Anchor.Left).OneLine(),
                    Ui.Label("Description", TextStyle.Note).Fill(116, 50, 20, 8).Align(Anchor.TopLeft)
                        .ShrinkToFit())));
    }
}
