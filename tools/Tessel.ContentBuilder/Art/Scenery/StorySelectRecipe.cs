/*
 * Turns each part of the story-select sheet into one picture and files it under a folder chosen
 * from its id. A part with a badge setting becomes a small plate with that text. Any other becomes
 * a banner with a scene, a figure and two lines of text, in a low or a tall form.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The banners of the Story tab's chapters and events, and the badges of the main story's parts.</summary>
internal sealed class StorySelectRecipe : Recipe
{
    private const int Width = 744;
    private const int Height = 420;

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var banner in kit.PartsOf("story-select"))
        {
            var palette = banner.Read(banner.Element, () => new Palette().With("tint", banner["tint"]));
            // The badge setting alone decides, so a badge needs no card, place or title.
            var picture = banner.Setting("badge") is { } badge
                ? Badge(badge, palette)
                : Banner(kit, banner, palette);
            build.Bundle($"storyselect/{Folder(banner.Id)}/{banner.Id}").Add(picture);
        }
    }

    /// <summary>
    /// Goes by the start of the id, with case counting. Ids that match neither prefix, badges among
    /// them, land in the main story's folder.
    /// </summary>
    private static string Folder(string id) => id switch
    {
        _ when id.StartsWith("ev_st", StringComparison.Ordinal) => "eventstory",
        _ when id.StartsWith("special", StringComparison.Ordinal) => "specialstory",
        _ => "mainstory",
    };

    private static Picture Badge(string text, Palette palette)
    {
        var plate = $"""<rect x="4" y="4" width="184" height="88" rx="44" fill="{palette.Resolve("tint")}" """
            + """stroke="#fff" stroke-width="6"/>""";
        return new View(192, 96).Clear(plate + Markup.Text(text, 96, 64, 40, Palette.White, anchor: "middle"), 192);
    }

    private static Picture Banner(ArtKit kit, Part banner, Palette palette)
    {
        // Ids are compared as text, and an unknown card stops the build at the banner's line.
        var card = GameCatalog.Default.Cards.FirstOrDefault(card => $"{card.Id}" == banner["card"])
            ?? throw banner.Error(banner.Element, "The catalog has no such card.");
        var figure = new FigureArt(kit, GameCatalog.Default.Character(card.CharacterId)).Draw(card.Awakened);
        var rim = palette.Resolve("tint.dark");
        var gold = palette.Resolve("gold.light");
        var title = banner["title"];
        // Only the exact text "true" picks the tall form.
        if (banner.Setting("tall") == "true")
        {
            const int Tall = 1040;
            // A width of 1664 scales the scene by 1.04 to a height of 1040, just the tall form's.
            // Shifted by -560, it spans -560 to 1104 and so covers the whole width of 744.
            var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, banner["place"]), -560, 0, 1664)
                + Markup.Transformed(kit.Paint("marks/banner", palette), "scale(0.93 2.2)");
            var tall = ground + Markup.Moved(figure, 30, 300, 0.74f)
                + Markup.Text(banner["lead"], 372, 120, 58, Palette.White, rim, "middle")
                + Markup.Text(title, 372, 220, Fit(title, 78, 660), gold, rim, "middle");
            return new View(Width, Tall).Compact(tall, Width);
        }

        // At 744 wide the scene is 465 high, so from -40 it reaches 425 and covers the 420 shown.
        var back = SceneArt.Whole.Place(SceneArt.Draw(kit, banner["place"]), 0, -40, Width)
            + Markup.Transformed(kit.Paint("marks/banner", palette), "scale(0.93 0.9)");
        var drawing = back + Markup.Moved(figure, 350, 0, 0.62f)
            + Markup.Text(banner["lead"], 40, 250, 52, Palette.White, rim)
            + Markup.Text(title, 40, 340, Fit(title, 64, 420), gold, rim);
        return new View(Width, Height).Compact(drawing, Width);
    }

    /// <summary>
    /// Shrinks a line to fit the room, counting each character as wide as the font size. Eleven
    /// characters in 660 get 60 instead of 78, while eight keep 78.
    /// </summary>
    private static float Fit(string line, float size, float room) => Math.Min(size, room / line.Length);
}
