/*
 * Lays out a 160 by 300 cell, filled by the card's root.
 */
namespace Tessel.OutGame;

partial class GachaPickUpListItem
{
    [Template]
    private static Node Layout(GachaPickUpListItem item) => Ui.Group("GachaPickUpListItem").Size(160, 300)
        .Children(Ui.Group("Card").Fill().Into(out item.cardRoot));
}
