/*
 * Builds the caption and a fixed set of choice buttons; Init later labels as many as the group
 * needs and hides the rest.
 */
namespace Tessel.OutGame;

partial class PresentFilterGroup
{
    /// <summary>
    /// Matches the seven labels of filterCategory; Init gives further labels no button.
    /// </summary>
    private const int MostButtons = 7;

    [Template]
    private static Node Layout(PresentFilterGroup group) => Ui.Column("PresentFilterGroup", spacing: 10).Size(820, 0)
        .FitHeight().Children(
            Ui.Label("Caption", TextStyle.Strong).Align(Anchor.Left).Size(820, 32).Into(out group.captionText),
            Ui.Grid("Buttons", 150, 64, columns: 5, spacing: 12, align: Anchor.TopLeft).Children(
                Enumerable.Range(0, MostButtons).Select(index => Ui.Choice($"Filter{index}", "", 150).Height(64)
                    .Into(group.buttons))));
}
