/*
 * Builds grids of pictures straight from the content pack on disk, without launching into a screen
 * of the game. Most entry points pick pairs of a caption and a bundle path and hand them to Sheet,
 * which makes one cell of each; the sheet of faces lays out its own cells, as it stacks patches on
 * a body. Load reads a bundle at once and throws if it cannot, so one bad picture fails the sheet.
 */
using Tessel.Catalog;
using Tessel.Content;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Contact sheets of the characters, cards, places and items, read from the built pack.</summary>
internal static class CastShowcases
{
    /// <summary>
    /// Page 2 shows the characters at indices 4 to 7. ElementAt throws for a page below 1 or past
    /// the last chunk.
    /// </summary>
    private const int CharactersOnAPage = 4;

    private static GameCatalog Catalog => GameCatalog.Default;

    [Showcase("cast")]
    private static Node Cast(int form = 1) => Sheet(182, 236, Catalog.Characters.Select(who =>
        (who.Name, ResourcePath.GetSmallCardPath(who.Cards[^1].Id, form))));

    [Showcase("cast-icons")]
    private static Node CardIcons() => Sheet(72, 72, Forms(Catalog.Cards, ResourcePath.GetCardIconPath, _ => ""));

    /// <param name="page">From 1 to 5.</param>
    [Showcase("cards")]
    private static Node Cards(int page = 1) => Sheet(
        156,
        178,
        Forms(
            Catalog.Characters.Chunk(CharactersOnAPage).ElementAt(page - 1).SelectMany(who => who.Cards),
            ResourcePath.GetSmallCardPath,
            card => card.Title));

    /// <param name="time">"d", "s" or "n".</param>
    [Showcase("places")]
    private static Node Places(string time = "n") => Sheet(320, 228, Enumerable.Range(101, 11).Select(place =>
        ($"{place}", $"story/common/bg/bg_02_{place}_{time}_01")));

    [Showcase("items")]
    private static Node Items() => Sheet(180, 160, Catalog.Items.Select(item =>
        (item.Name, ResourcePath.GetCommonItemPath(item.Id))));

    /// <summary>
    /// Every cell shares one body sprite and differs only in the face and the mark laid over it.
    /// The cell clips the body, which at 432 by 720 is larger than the cell.
    /// </summary>
    [Showcase("story-faces")]
    private static Node StoryFaces(int character = 1)
    {
        var body = Load<Sprite>(ResourcePath.GetStoryBodyImagePath(character, 1, 101021));
        var faces = Load<SpriteAtlas>(ResourcePath.GetStoryFaceAtlasPath(character, 1));
        var marks = Load<SpriteAtlas>(ResourcePath.GetStoryAccessoryAtlasPath(character, 1));
        return Ui.Grid("Faces", 216, 360, spacing: 4).Fill(8).Children(Enumerable.Range(1, 12).Select(face =>
            Ui.Group("Cell").Clip().Children(Ui.Image("Body", body).Size(432, 720).Anchor(Anchor.Top).Children(
                Patch(faces.Get(ResourcePath.GetStoryFaceImageName(character, face))),
                Patch(marks.Get(ResourcePath.GetStoryAccessoryImageName(character, MarkFor(face))))))));

        // Faces 3, 9, 5 and 6 take marks 2 to 5 and the rest take mark 1, so that face 9 is shown
        // with mark 3.
        static int MarkFor(int face) => face switch { 3 => 2, 9 => 3, 5 => 4, 6 => 5, _ => 1 };

        // Face and mark get the same size and offset, so the mark, added second, covers the face
        // exactly.
        static Node Patch(Sprite? sprite) => Ui.Image("Patch", sprite).Size(156, 156).Anchor(Anchor.Top, 0, -102);
    }

    /// <summary>
    /// Yields one card's forms side by side, from 0 to CardEntry.Forms - 1, before the next card's.
    /// </summary>
    private static IEnumerable<(string, string)> Forms(
        IEnumerable<CardEntry> cards, Func<int, int, string> path, Func<CardEntry, string> caption) =>
        from card in cards
        from form in Enumerable.Range(0, CardEntry.Forms)
        select (caption(card), path(card.Id, form));

    /// <summary>
    /// Captions shrink with the cells: 182 wide gives size 20, 156 wide gives 14.
    /// </summary>
    private static Node Sheet(float width, float height, IEnumerable<(string Caption, string Bundle)> cells) =>
        Ui.Grid("Sheet", width, height, spacing: 4).Fill(12).Children(cells.Select(cell => Ui.Group("Cell").Children(
            Ui.Image("Picture", Load<Sprite>(cell.Bundle)).KeepAspect().Fill(),
            Ui.Label("Caption", TextStyle.OnPicture, cell.Caption).FontSize(width > 160 ? 20 : 14)
                .Anchor(Anchor.Bottom, 0, 4))));

    /// <summary>
    /// The bundle is named without its extension, and the asset inside must be named like the last
    /// part of that path.
    /// </summary>
    private static T Load<T>(string bundle)
        where T : Asset
    {
        var file = ContentPack.BundlePath(bundle + ".ab");
        var bytes = File.ReadAllBytes(Path.Combine(ContentPack.ServedRoot(ContentPack.DefaultRoot), file));
        return AssetArchive.Open(bytes)?.Load<T>(Path.GetFileName(bundle))
            ?? throw new ScriptFailure($"{bundle} does not load.");
    }
}
