/*
 * Builds the overlay's node tree and hands band, cardA, cardB and combiName to the component,
 * whose Play fills and animates them. The texts under unison_base are fixed here, while the pair's
 * name is set on each Play.
 */
namespace Tessel.SessionPlay;

partial class SessionUnisonLink
{
    /// <summary>
    /// The cards are siblings of the band, not its children, so they keep their size while Play
    /// unfolds the band in Y. At 480 wide and centred on 300 and -300, they leave a gap of 120
    /// between them.
    /// </summary>
    [Template]
    private static Node Layout(SessionUnisonLink link) =>
        Ui.Group("UnisonLink").Fill().Children(
            Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.5f)),
            Ui.Group("Band").Anchor(Anchor.Center).Size(3000, 460).Into(out link.band).Children(
                Ui.Image("Back", Skin.White).Fill().Tint(Palette.Indigo.WithAlpha(0.9f)),
                Ui.Tiling(Palette.White.WithAlpha(0.1f))),
            Ui.Image("cardA", Skin.White).Anchor(Anchor.Center, 300, 10).Size(480, 520).KeepAspect()
                .Into(out link.cardA),
            Ui.Image("cardB", Skin.White).Anchor(Anchor.Center, -300, 10).Size(480, 520).KeepAspect()
                .Into(out link.cardB),
            Ui.Group("unison_base").Anchor(Anchor.Center, 0, 120).Size(700, 140).Children(
                Ui.Label("Title", TextStyle.Banner with { Size = 64 }, TextTemp.UnisonLink).Anchor(Anchor.Top)
                    .Size(700, 80),
                Ui.Label("Info", TextStyle.OnPicture with { Size = 28 }, TextTemp.UnisonLinkSession)
                    .Anchor(Anchor.Bottom)
                    .Size(700, 44)),
            Ui.Group("name_base").Anchor(Anchor.Center, 0, -170).Size(700, 60).Children(
                Ui.Image("Plate", Skin.TagPink).Fill(),
                Ui.Label("CombiName", TextStyle.Title).Fill(10, 0, 10, 4).OneLine().Into(out link.combiName)));
}
