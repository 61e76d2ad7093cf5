/*
 * Builds a row of the skill list, a caption plate above a column of lines. The single line laid
 * out here is a hidden template, which Set clones into the column for each card.
 */
namespace Tessel.OutGame;

partial class UILiveSkillScrollItem
{
    public const float Width = 780;

    public static Node Layout()
    {
        var row = new UILiveSkillScrollItem();
        return Ui.Column("SkillRow", spacing: 10, align: Anchor.Left).Width(Width).FitHeight().With(row).Children(
            Ui.Image("CaptionPlate", Skin.Capsule).Size(260, 40).Into(out row.captionImage).Children(
                Ui.Label("Caption", TextStyle.Tag).FontSize(22).OneLine().Into(out row.captionText)),
            Ui.Column("Lines", spacing: 10, align: Anchor.Left).Width(Width).FitHeight().Into(out row.lines).Children(
                UILiveSkillContent.Layout(Width).Hidden().Into(out row.itemResource)));
    }
}
