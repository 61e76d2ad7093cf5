/*
 * Builds the node tree of one row together with the component that drives it. The out arguments
 * and Into calls fill the row's fields while the tree is made, so Init and the two update methods
 * can use them without looking nodes up. A new row has the look of a present still to be taken:
 * the receive button shows and the stamp is hidden.
 */
namespace Tessel.OutGame;

partial class UIPresentScrollViewItem
{
    public const float Width = 840;
    public const float Height = 136;

    public static Node Layout()
    {
        // Created before the tree because With and the calls below write to it or attach it.
        var row = new UIPresentScrollViewItem();
        return Ui.Image("Present", Skin.Cell).Size(Width, Height).With(row).Children(
            ItemRow.Icon(14, out row.iconRoot, out row.itemButton),
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(440, 34)
                .Anchor(Anchor.TopLeft, 150, -16).Into(out row.itemText),
            Ui.Label("Comment", TextStyle.Note).Align(Anchor.Left).OneLine().Size(440, 28)
                .Anchor(Anchor.TopLeft, 150, -56).Into(out row.commentText),
            Ui.Row("Date", spacing: 10).Anchor(Anchor.BottomLeft, 150, 14).Pivot(Anchor.BottomLeft).Children(
                Ui.Tag("Caption", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out row.captionText)),
                Ui.RichText("Time", TextStyle.Body).FontSize(20).Into(out row.getDateText)),
            ItemRow.Expire(out row.limitText, out row.limitObject, "Limit"),
            Ui.Group("Receiving").Size(180, 64).Anchor(Anchor.Right, -20).Into(out row.bgObject).Children(
                Ui.PillButton("Receive", "受け取る", height: 60).Size(180, 60).Into(out row.receiveButton)),
            Ui.Image("Received", Skin.RewardStamp).Size(96).Rotate(12).Anchor(Anchor.Right, -56).NoHits()
                .Hidden().Into(out row.getImage));
    }
}
