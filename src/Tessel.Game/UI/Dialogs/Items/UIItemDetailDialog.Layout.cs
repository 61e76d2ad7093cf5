/*
 * Builds the hidden well that the custom dialog borrows to show an item's details. The references
 * go into the nested ItemDetail instead of the dialog itself, and the term row adds its own part.
 */
namespace Tessel;

partial class UIItemDetailDialog
{
    [Template("Prefab/Common/ItemDetailDialog")]
    private static Node Layout(UIItemDetailDialog dialog)
    {
        // The field initializer has already made this object, so the layout can write into it.
        var detail = dialog.itemDetail;
        // Name, description and term all start 150 from the left. The rule matches them: 800 less
        // 174 is 626 wide, and the shift of 63 moves its left edge from 87 to 150.
        return Ui.Group("ItemDetailDialog").Children(
            Ui.Well("ItemDetail").Size(800, ItemDetail.NORMAL_HEIGHT).Hidden().Into(out detail.rect).Children(
                Ui.Group("ItemRoot").Size(100).Anchor(Anchor.TopLeft, 25, -25).Into(out detail.itemRoot),
                Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(420, 40)
                    .Anchor(Anchor.TopLeft, 150, -14).Into(out detail.text),
                Ui.Group("Owned").Size(200, 40).Anchor(Anchor.TopRight, -24, -14).Into(out detail.ammounObject)
                    .Children(Ui.RichText("Amount", TextStyle.Emphasis).Align(Anchor.Right).OneLine().Fill(66, 0, 0, 0)
                        .Into(out detail.amountText)
                        .Children(Ui.Label("Caption", TextStyle.Note, "所持数").Anchor(Anchor.Left, -66))),
                Ui.Rule().Size(-174, 2).At(63, -58),
                Ui.Label("Description", TextStyle.Body).FontSize(22).Align(Anchor.Left).ShrinkToFit().Size(626, 78)
                    .Anchor(Anchor.TopLeft, 150, -64).Into(out detail.descText),
                ItemTermRow.Layout(detail.term, 626).Anchor(Anchor.BottomLeft, 150, 10)));
    }
}
