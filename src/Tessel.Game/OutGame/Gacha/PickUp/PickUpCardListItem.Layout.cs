/*
 * Lays out the row as a single button, with the icon on the left and the marks, prefix and name
 * beside it. The icon's root is left empty for Init to fill.
 */
namespace Tessel.OutGame;

partial class PickUpCardListItem
{
    [Template]
    private static Node Layout(PickUpCardListItem item)
    {
        var row = Ui.Group("PickUpCardListItem").Size(560, 120).Children(
                Ui.Image("Plate", Skin.Cell).Fill(),
                Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Left, 10).Into(out item.iconRoot),
                Ui.Row("Rarity", spacing: 2).Anchor(Anchor.TopLeft, 126, -12).Children(
                    Mark(0, out var first), Mark(1, out var second), Mark(2, out var third), Mark(3, out var fourth)),
                Ui.RichText("Prefix", TextStyle.Note with { Align = Anchor.Left }).OneLine().Size(400, 30)
                    .Anchor(Anchor.Left, 126, 0).Into(out item.prefixText),
                Ui.RichText("Name", TextStyle.Strong with { Align = Anchor.Left }).OneLine().Size(400, 36)
                    .Anchor(Anchor.BottomLeft, 126, 12).Into(out item.charaName))
            .AsButton().Into(out item.buttonCard);
        // Set enables the marks whose index is below the rarity, so the order here must match the
        // order in the row: a rarity of 3 shows the first three.
        item.rarity = [first, second, third, fourth];
        return row;
    }

    private static Node Mark(int index, out Image mark) =>
        Ui.Icon($"Rarity{index}", Icons.Star, Palette.Gold, 24).Into(out mark);
}
