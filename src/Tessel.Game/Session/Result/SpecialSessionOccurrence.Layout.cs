/*
 * Builds the announcement as a full-size overlay that stays hidden until ShowImpl turns it on.
 */
namespace Tessel.SessionPlay;

partial class SpecialSessionOccurrence
{
    public static Node Layout(out SpecialSessionOccurrence occurrence)
    {
        // Made before the tree, because the Into calls below write the banner and the title into
        // its fields while the tree is being built.
        var part = new SpecialSessionOccurrence();
        occurrence = part;
        return Ui.Group("BonusOccurrence").Fill().With(part).Hidden().Children(
            Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.5f)),
            Ui.Group("Banner").Anchor(Anchor.Center).Size(3000, 220).Into(out part.banner).Children(
                Ui.Image("Back", Skin.White).Fill().Tint(Palette.Gold.WithAlpha(0.92f)),
                Ui.Tiling(Palette.White.WithAlpha(0.15f)),
                Ui.Label("Title", TextStyle.Banner with { Size = 64 }).Anchor(Anchor.Center).Size(1100, 100).OneLine()
                    .Into(out part.title)));
    }
}
