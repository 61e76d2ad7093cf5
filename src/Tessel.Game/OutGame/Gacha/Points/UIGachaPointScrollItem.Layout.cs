/*
 * Builds one row of 620 by 62, with the reason on the left and the points on the right, and hands
 * both texts to the fields that Set fills.
 */
namespace Tessel.OutGame;

partial class UIGachaPointScrollItem
{
    [Template("Prefab/Common/UIGachaPointScrollItem")]
    private static Node Layout(UIGachaPointScrollItem row) =>
        Ui.Well("GachaPointRow").Size(620, 62).Anchor(Anchor.TopLeft).Pivot(Anchor.TopLeft).With(row).Children(
            Ui.RichText("Reason", TextStyle.Body).Anchor(Anchor.Left, 24).Into(out row.reasonText),
            Ui.RichText("Point", TextStyle.Emphasis).Anchor(Anchor.Right, -24).Into(out row.pointText));
}
