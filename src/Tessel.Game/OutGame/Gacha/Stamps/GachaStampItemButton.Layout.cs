namespace Tessel.OutGame;

partial class GachaStampItemButton
{
    public const float Side = 120;

    [Template(TemplatePath)]
    private static Node Layout(GachaStampItemButton place) =>
        Ui.Group("GachaStampPlace").Size(Side).With(place).Children(
        Ui.Image("Plate", Skin.Cell).Fill(),
        Ui.Group("Icon").Size(GachaStampSnapScrollViewItem.ICON_SIZE).At(0, 6).NoHits().Into(out place.iconRoot),
        Ui.RichText("Number", TextStyle.Note).Anchor(Anchor.TopLeft, 16, -12).NoHits().Into(out place.number),
        Ui.Group("Got").Size(96).At(0, 6).Hidden().NoHits().Into(out place.got).Children(
            Ui.Image("Ring", Skin.Ring).Fill().Tint(Palette.Emphasis.WithAlpha(0.85f)),
            Ui.Label("Mark", TextStyle.Banner, "GET").FontSize(30).Rotate(-14).Tint(Palette.Emphasis)))
        .AsButton().Into(out place.button);
}
