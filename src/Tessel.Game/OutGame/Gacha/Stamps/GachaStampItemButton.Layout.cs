/*
 * Lays out one square place of a stamp card; the whole group is the button, so the icon and number
 * let hits through to it.
 */
namespace Tessel.OutGame;

partial class GachaStampItemButton
{
    public const float Side = 120;

    [Template(TemplatePath)]
    private static Node Layout(GachaStampItemButton place) =>
        Ui.Group("GachaStampPlace").Size(Side).With(place).Children(
        Ui.Image("Plate", Skin.Cell).Fill(),
        Ui.Group("Icon").Size(GachaStampSnapScrollViewItem.ICON_SIZE).At(0, 6).NoHits().Into(out place.iconRoot),
        Ui.RichText("Number", TextStyle.Note).Anchor(Anchor.TopLeft, 16, -12).NoHits().Into(out place.number))
        .AsButton().Into(out place.button);
}
