/*
 * Builds the badge cell that serves as the pool's template, with the button on its root. The lock,
 * ring and tag are not hidden here; the cell's Init turns them off and Set decides which of them
 * show.
 */
namespace Tessel.OutGame;

partial class WappenScrollViewItem
{
    /// <summary>
    /// Slightly larger than IconSize (136 against 125), which leaves a rim around the picture.
    /// </summary>
    public const float Size = 136;

    /// <summary>The cell of the badge lists, which each list copies for its pool.</summary>
    public static Node Layout()
    {
        var item = new WappenScrollViewItem();
        return Ui.Group("WappenItem").Size(Size).With(item).Children(
                Ui.Image("Plate", Skin.Circle).Fill(4).Tint(Palette.Paper),
                Ui.Group("Icon").Size(IconSize).Into(out item.wappenIconRoot),
                Ui.Icon("Lock", Icons.Lock, Palette.Slate, 40).Into(out item.UnacquiredImg),
                Ui.Image("Worn", Skin.Ring).Fill(-2).Tint(Palette.Emphasis).NoHits().Into(out item.equippingImg),
                Ui.Image("New", Skin.TagPink).Size(60, 26).Anchor(Anchor.TopRight, 6, 2).NoHits()
                    .Into(out item.newIcon)
                    .Children(Ui.Label("Text", TextStyle.Tag with { Size = 14 }, "NEW")))
            .AsButton().Into(out item.button);
    }
}
