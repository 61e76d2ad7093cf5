/*
 * Builds a mission's row: the mark at the left, the text in the middle and the points tag at the
 * right. Box and dot share the left edge, since SetLeft shows at most one of them. The parts sit
 * inside Control, so SetContentPosition can slide them while the row keeps its place in the
 * column.
 */
namespace Tessel;

partial class EventBonusMissionScrollItem
{
    /// <summary>
    /// The starting width; the list sets its own on each row that it adds.
    /// </summary>
    public const float Width = 940;
    /// <summary>
    /// The result list reads this height back from the template for its scroll step: 68 plus a gap
    /// of 5 moves it by 73.
    /// </summary>
    public const float Height = 68;

    [Template("Prefab/Events/BonusMissionRow")]
    private static Node Layout(EventBonusMissionScrollItem row) =>
        Ui.Group("BonusMissionRow").Size(Width, Height).Children(
            Ui.Image("Control", Skin.Cell).Fill().Into(out row.controlRect).Children(
                Ui.Group("Box").Size(44).Anchor(Anchor.Left, 16).Into(out row.checkBoxObject).Children(
                    Ui.Image("Frame", Skin.Field).Fill(),
                    Ui.Icon("Tick", Icons.Check, Palette.Emphasis, 40).Into(out row.imageCheckBox)),
                Ui.Icon("Dot", Skin.Diamond, Palette.Sky, 22).Anchor(Anchor.Left, 28).Into(out row.dotObject),
                Ui.RichText("Mission", TextStyle.Body).OneLine(16).Fill(76, 0, 200, 0).Align(Anchor.Left)
                    .Into(out row.textMission),
                Ui.Tag("Point", Skin.TagPink, Ui.Row("Amount", spacing: 4).Children(
                        Ui.Label("Plus", TextStyle.Tag, "+"),
                        Ui.RichText("Value", TextStyle.Tag).Into(out row.textPoint),
                        Ui.Label("Unit", TextStyle.Tag, "pt")))
                    .Height(40).Anchor(Anchor.Right, -16).Into(out row.pointObject)));
}
