/*
 * Builds one banner's tree and ties its nodes to a new item. The click belongs to the root while
 * SnapAction scales only Art inside it, so the root keeps its size as the picture shrinks. The
 * badge stays hidden until Set finds a stamp.
 */
namespace Tessel.OutGame;

partial class GachaSnapScrollItem
{
    public static Node Layout()
    {
        var item = new GachaSnapScrollItem();
        return Ui.Group("GachaBanner").Size(Width, Height).With(item).Children(
            Ui.Group("Art").Fill().Into(out item.art).Children(
                Ui.Image("Shadow", Skin.Shadow).Fill(-10, -6, -10, -14).NoHits(),
                Ui.Picture("Picture").Fill().Into(out item.image),
                Ui.Image("Frame", Skin.RoundedRim).Fill().NoHits(),
                Ui.Tag("StampBadge", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "スタンプ"))
                    .Anchor(Anchor.TopRight, 6, 8)
                    .Hidden().Into(out item.badge)))
            .AsButton(bounces: false).Into(out item.button);
    }
}
