/*
 * Composes two sets of pictures in parallel from scenes and character figures. Each song's cover
 * is layered as SVG, turned into a picture once and put in two bundles, one for the song and one
 * for event sessions. Each character of the catalog gets a bust for its rival bundle. The loops
 * share only the build, the kit and the catalog, which several threads use at once.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The jackets of the songs, and the rivals of the sessions, one for each character.</summary>
internal sealed class LiveArtRecipe : Recipe
{
    /// <summary>
    /// Pixels along each side; the Jacket view is square, so the height comes out the same.
    /// </summary>
    private const int JacketSize = 320;

    /// <summary>The square of a place that a jacket shows.</summary>
    private static readonly View Jacket = new(-520, 40, 1040, 1040);

    /// <summary>The songs by id from 1: where a jacket is set, who sings on it, and its colour.</summary>
    private static readonly (string Scene, int Chara, string Tint)[] Songs =
    [
        ("hall-night", 1, "#ff6f9f"),
        ("observatory-night", 2, "#6fa8ff"),
        ("rooftop-dusk", 3, "#ff9a5c"),
        ("courtyard-night", 4, "#b98cff"),
        ("music-dusk", 5, "#35c8a8"),
        ("town-night", 6, "#ffc94d"),
        ("library-night", 7, "#ff3d7a"),
        ("gate-dusk", 8, "#32b6fa"),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        // Number 0 is free for the locked jacket because the songs count from 1.
        build.Bundle(ResourcePath.GetMusicImagePath(0)).Add(Locked(kit));
        // A song's id is its row plus one, so the first row fills music_image_001. Putting a row
        // in the middle would shift the jackets of all songs after it.
        Parallel.ForEach(Songs.Index(), song =>
        {
            var (scene, chara, tint) = song.Item;
            var cover = Cover(kit, scene, chara, tint);
            build.Bundle(ResourcePath.GetMusicImagePath(song.Index + 1)).Add(cover);

            // An event's sessions keep their own copies, which an event may replace with its own art.
            build.Bundle($"live/event/session/music_image_{song.Index + 1:D3}").Add(cover);
        });
        Parallel.ForEach(GameCatalog.Default.Characters, character =>
        {
            var artist = new FigureArt(ArtKit.Of(build), character);
            // Rivals wear the normal drawing of the default card, while the jackets use the
            // awakened one.
            build.Bundle($"session/rival/rival_{character.Id:D2}")
                .Add(Framing.Bust.Clear(artist.Draw(character.DefaultCard.Normal), 420));
        });
    }

    /// <summary>
    /// Layers run from back to front: scene, wash of tint, figure, foot, notes. The foot comes
    /// after the figure so that its lower end sinks into the colour. It starts at 760 and is 320
    /// high, which ends at 1080, the lower edge of the jacket.
    /// </summary>
    private static Picture Cover(ArtKit kit, string scene, int chara, string tint)
    {
        var character = GameCatalog.Default.Character(chara);
        var figure = new FigureArt(kit, character).Draw(character.DefaultCard.Awakened);
        var content = SceneArt.Draw(kit, scene)
            + $"""<rect x="-520" y="40" width="1040" height="1040" fill="{tint}" fill-opacity=".28"/>"""
            + Markup.Moved(figure, -270, 150, 0.9f)
            + $"""<defs><linearGradient id="foot" x1="0" y1="0" x2="0" y2="1">"""
            + $"""<stop offset="0" stop-color="{tint}" stop-opacity="0"/>"""
            + $"""<stop offset="1" stop-color="{tint}" stop-opacity=".9"/></linearGradient></defs>"""
            + """<rect x="-520" y="760" width="1040" height="320" fill="url(#foot)"/>"""
            + Notes;
        return Jacket.Compact(content, JacketSize);
    }

    /// <summary>
    /// The same ink lies solid behind the scene and at .72 over it, which darkens the place but
    /// leaves it visible. The mark is centred on x 0, the middle of the square from -520 to 520.
    /// </summary>
    private static Picture Locked(ArtKit kit)
    {
        var content = $"""<rect x="-520" y="40" width="1040" height="1040" fill="{Palette.Ink}"/>"""
            + SceneArt.Draw(kit, "observatory-night")
            + $"""<rect x="-520" y="40" width="1040" height="1040" fill="{Palette.Ink}" fill-opacity=".72"/>"""
            + Markup.Text("？", 0, 760, 460, Rgb.Parse("#8f86c8"), anchor: "middle");
        return Jacket.Compact(content, JacketSize);
    }

    /// <summary>Quavers about the singer.</summary>
    private static string Notes => string.Concat(
        new[] { (-420f, 200f, 2.4f), (380f, 300f, 1.8f), (-330f, 900f, 1.5f), (400f, 920f, 2.2f) }.Select(place =>
            Markup.Moved(Note, place.Item1, place.Item2, place.Item3)));

    /// <summary>
    /// Drawn around the origin, so Markup.Moved can scale it and set it down in one step.
    /// </summary>
    private static string Note =>
        """<path d="M2-22C6-14 18-14 14 0C13-7 9-9 5-10V12C5 22-13 24-13 15C-13 9-4 6 2 8Z" fill="#fff" """
        + """fill-opacity=".85"/>""";
}
