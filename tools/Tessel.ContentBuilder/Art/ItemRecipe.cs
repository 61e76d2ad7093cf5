/*
 * Paints each catalog item once and renders that markup at several sizes into bundles named by
 * item id, with the frame for its rarity in a separate bundle.
 */
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>Every picture of every item.</summary>
internal sealed class ItemRecipe : Recipe
{
    public static readonly View Icon = new(-50, -50, 100, 100);

    /// <summary>
    /// Adds 8 units on each side of Icon, so at equal output size the drawing takes 100 / 116,
    /// about 0.86, of the width and leaves room for the frame.
    /// </summary>
    private static readonly View Padded = new(-58, -58, 116, 116);

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var item in GameCatalog.Default.Items)
        {
            var drawing = Draw(item);
            var frame = kit.Paint($"items/frame{item.Rarity}", new Palette());
            Add(ResourcePath.GetCommonItemPath(item.Id), Padded, drawing, 112);
            Add(ResourcePath.GetCommonItemFramePath(item.Id), Icon, frame, 112);
            Add(ResourcePath.GetCommonLargeItemPath(item.Id), Icon, drawing, 200);
            Add(ResourcePath.GetCommonSmallItemPath(item.Id), Icon, drawing, 44);
            Add(ResourcePath.GetCommonItemDropPath(item.Id), Icon, drawing, 72);
            Add(ResourcePath.GetCounterCommonItemDropPath(item.Id), Icon, drawing, 44);
        }

        // Limited items get only the padded picture, with no frame and no other sizes.
        foreach (var item in GameCatalog.Default.LimitedItems)
        {
            Add(ResourcePath.GetCommonLimitedItemPath(item.Id), Padded, Draw(item), 112);
        }

        string Draw(ItemEntry item) => kit.Paint($"items/{item.Icon}", new Palette().With("tint", item.Color));

        // Sizes are doubled into pixels: 44 gives 88.
        void Add(string bundle, View view, string content, int size) =>
            build.Bundle(bundle).Add(view.Clear(content, size * 2).AtDensity(2).Mipmapped());
    }
}
