/*
 * Draws three pictures for one live event and puts each in the bundle that ResourcePath names for
 * the event's id. The top picture is composed in Scene from back to front: a tinted backdrop, two
 * figures, the title and sparkles. The logo and the point mark need no art kit, as their markup is
 * fixed. Each picture pairs a View, which sets the units its markup is drawn in, with a width in
 * pixels.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The live event's pictures: its top page's scene, its title as a logo, and its point mark.</summary>
internal sealed class LiveEventArtRecipe : Recipe
{
    private const int EventId = 1;
    private const int TopWidth = 1480;
    private const int LogoWidth = 720;
    private const int PointWidth = 96;
    private const string Tint = "#b048c8";
    /// <summary>
    /// Only cards are named here; Figure finds the character through the card, so a new id changes
    /// both the person and the outfit. Each id must be in the catalog.
    /// </summary>
    private const int HeadlinerCard = 11030002;
    private const int SecondCard = 11010002;

    /// <summary>
    /// Placed in the units of Top, since Scene adds them without a transform. Each path starts at
    /// its star's upper tip, so the first, from (470, 40), reaches down to y 84.
    /// </summary>
    private const string Sparkles =
        """<g fill="#fff"><path d="M470 40l6 16 16 6-16 6-6 16-6-16-16-6 16-6z"/>"""
        + """<path d="M700 60l4 10 10 4-10 4-4 10-4-10-10-4 10-4z"/>"""
        + """<path d="M380 250l5 12 12 5-12 5-5 12-5-12-12-5 12-5z"/></g>""";

    /// <summary>A golden note in a ring: the mark of the event's points.</summary>
    private const string PointMark =
        """<circle cx="24" cy="24" r="21" fill="#ff0060" stroke="#fff" stroke-width="3"/>"""
        + """<path d="M19 31a5 4 0 1 1-2-3.6V12l14-3v16a5 4 0 1 1-2-3.6V13.6l-10 2.1z" fill="#ffc94d"/>""";

    /// <summary>The title alone, centred, for the cards that announce the event's episodes and its result.</summary>
    private static readonly string LogoTitle =
        Markup.Text("星あかりの", 300, 78, 60, Palette.White, Rgb.Parse("#5a1f78"), anchor: "middle")
        + Markup.Text("音楽祭", 300, 176, 92, Rgb.Parse("#ffe28a"), Rgb.Parse("#5a1f78"), anchor: "middle");

    /// <summary>
    /// The widths above enlarge these units: the logo's 600 become 720 pixels, or 1.2 each, and the
    /// point mark's 48 become 96, or 2 each.
    /// </summary>
    private static readonly View Top = new(760, 342);
    private static readonly View Logo = new(600, 200);
    private static readonly View Point = new(48, 48);

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        build.Bundle(ResourcePath.GetEventTopPath(EventId)).Add(Top.Compact(Scene(kit), TopWidth));
        build.Bundle(ResourcePath.GetEventLogoPath(EventId)).Add(Logo.Clear(LogoTitle, LogoWidth));
        build.Bundle(ResourcePath.GetEventPointPath(EventId)).Add(Point.Clear(PointMark, PointWidth));
    }

    /// <summary>The event's two headliners on the festival stage, with the title over the dusk.</summary>
    private static string Scene(ArtKit kit)
    {
        // The backdrop is as wide as the view and starts 40 units above it, which hides its top
        // strip. The tint lies over the backdrop but under the figures, so their colours stay as
        // drawn.
        var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, "rooftop-dusk"), 0, -40, Top.Width)
            + $"""<rect width="{Top.Width}" height="{Top.Height}" fill="{Tint}" fill-opacity=".22"/>""";
        // Later markup covers earlier, so the headliner, also the larger, overlaps the second
        // figure. At half size a figure's knees would lie over 600 units down, far beyond the
        // view's 342, so only the upper body shows.
        return ground
            + Markup.Moved(Figure(kit, SecondCard), 440, 20, 0.5f)
            + Markup.Moved(Figure(kit, HeadlinerCard), 540, 4, 0.56f)
            + Title(28, 80, 0.9f)
            + Sparkles;
    }

    private static string Figure(ArtKit kit, int cardId)
    {
        var card = GameCatalog.Default.Card(cardId);
        return new FigureArt(kit, GameCatalog.Default.Character(card.CharacterId)).Draw(card.Awakened);
    }

    /// <summary>
    /// The group scales first and then moves: with (28, 80) and 0.9, the last baseline at 188 lands
    /// at 80 + 169.2 = 249.2. The label is anchored at 113, the middle of the pill that runs from 8
    /// to 218.
    /// </summary>
    private static string Title(float x, float y, float scale) =>
        $"""<g transform="translate({x} {y}) scale({scale})">"""
        + """<rect x="8" y="18" width="210" height="46" rx="23" fill="#ffc94d"/>"""
        + Markup.Text("イベント開催中", 113, 51, 26, Palette.Ink, anchor: "middle")
        + Markup.Text("星あかりの", 8, 118, 52, Palette.White, Rgb.Parse("#5a1f78"))
        + Markup.Text("音楽祭", 8, 188, 76, Rgb.Parse("#ffe28a"), Rgb.Parse("#5a1f78"))
        + "</g>";
}
