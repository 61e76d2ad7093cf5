/*
 * Draws each still once, its characters side by side in casual dress over the scene, and bundles
 * that picture as a full image and a thumbnail, with a crop of a group's first still for the
 * group's button. Groups run in parallel, so their bundles are added in no fixed order.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The story illustrations of the album, their thumbnails, and the picture on each page's button.</summary>
internal sealed class AlbumRecipe : Recipe
{
    private const float FigureScale = 0.8f;
    private const float FigureWidth = 600 * FigureScale;
    private static readonly View Button = new(-640, 180, 1280, 520);

    public override void Describe(ContentBuild build) => Parallel.ForEach(StillAlbum.Groups, group =>
    {
        var kit = ArtKit.Of(build);
        foreach (var (index, still) in group.Stills.Index())
        {
            // Centres the row on x = 0: two characters, each 480 wide, start at -480 and 0.
            var left = -FigureWidth * still.Characters.Length / 2;
            var figures = string.Concat(still.Characters.Select((id, at) =>
            {
                var artist = new FigureArt(kit, GameCatalog.Default.Character(id));
                return Markup.Moved(artist.Draw(artist.Casual), left + at * FigureWidth, 170, FigureScale);
            }));
            var picture = SceneArt.Draw(kit, still.Scene) + figures;
            build.Bundle(ResourcePath.GetStillPhotoImagePath(StillAlbum.AssetName(still)))
                .Add(SceneArt.Whole.Compact(picture, 1280));
            build.Bundle(ResourcePath.GetStillPhotoThumbnailPath(still.Id)).Add(SceneArt.Whole.Compact(picture, 400));
            // A group with no stills never gets here, so it gets no button picture.
            if (index == 0)
            {
                build.Bundle(ResourcePath.GetPhotoGroupImagePath(group.Id)).Add(Button.Compact(picture, 480));
            }
        }
    });
}
