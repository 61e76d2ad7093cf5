/*
 * Draws each part of the banners sheet twice over the same ground, once tall and once low, and
 * serves both as PNG files named after the part. Figure and texts are laid out anew for each form,
 * and the low one leaves out the tag and the note.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>Serves the banners of banners.xml, each in a tall and a low form.</summary>
internal sealed class BannerRecipe : Recipe
{
    private const int Width = 808;

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var banner in kit.PartsOf("banners"))
        {
            // Ids are compared as text, and an unknown card stops the build at the banner's line.
            var card = GameCatalog.Default.Cards.FirstOrDefault(card => $"{card.Id}" == banner["card"])
                ?? throw banner.Error(banner.Element, "The catalog has no such card.");
            var palette = banner.Read(banner.Element, () => new Palette().With("tint", banner["tint"]));
            // At 808 wide the scene is 505 high, so from -20 it reaches 485 and covers even the
            // tall form's 472.
            var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, banner["place"]), 0, -20, Width)
                + kit.Paint("marks/banner", palette);
            var figure = new FigureArt(kit, GameCatalog.Default.Character(card.CharacterId)).Draw(card.Awakened);
            var rim = palette.Resolve("tint.dark");
            var gold = palette.Resolve("gold.light");

            var tall = ground + Markup.Moved(figure, 396, 6, 0.7f)
                + $"""<rect x="36" y="44" width="216" height="54" rx="27" fill="{gold}"/>"""
                + Markup.Text(banner["tag"], 144, 83, 32, Palette.Ink, anchor: "middle")
                + Markup.Text(banner["lead"], 36, 198, Fit(banner["lead"], 64), Palette.White, rim)
                + Markup.Text(banner["title"], 36, 316, Fit(banner["title"], 108), gold, rim)
                + Markup.Text(banner["note"], 38, 404, 34, Palette.White, rim);
            var low = ground + Markup.Moved(figure, 476, -44, 0.56f)
                + Markup.Text(banner["lead"], 36, 76, 44, Palette.White, rim)
                + Markup.Text(banner["title"], 36, 174, Fit(banner["title"], 88), gold, rim);
            build.Serve($"web/img/banner/{banner.Id}.png", new View(Width, 472).Clear(tall, Width).Data);
            build.Serve($"web/img/banner/{banner.Id}_s.png", new View(Width, 220).Clear(low, Width).Data);
        }
    }

    /// <summary>
    /// Allows each character a square of the font size within 410 units. Five characters at 108
    /// shrink to 82, while three keep 108.
    /// </summary>
    private static float Fit(string line, float size) => Math.Min(size, 410f / line.Length);
}
