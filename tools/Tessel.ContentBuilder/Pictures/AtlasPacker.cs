/*
 * Places sprites by falling height, then by name, each in the first row with enough width left,
 * opening rows and pages as they run out. Pack settles all positions at once and returns the
 * layout with one blob per page, while the pixels are drawn only when a page is read and has no
 * cached result. Positions in the layout point at the sprite itself, inside its margin. The index
 * of a page in the array has to equal the page number in the layout, because AssetDraft names the
 * page files by index.
 */
using SkiaSharp;

namespace Tessel.ContentBuilder;

/// <summary>Lays pictures out in rows on as few pages as it can, tallest first.</summary>
internal static class AtlasPacker
{
    // A page is cut to what it holds. The interface's sprites must fit on one, or its draw calls double.
    private const int PageSize = 4096;

    // Each sprite's edge pixels are repeated this far outwards, so that filtering never reaches a neighbour.
    private const int Margin = AtlasLayout.Grid;

    public static (AtlasLayout Layout, Blob[] Pages) Pack(
        IEnumerable<(string Name, Picture Picture)> sprites, bool compact)
    {
        var rows = new List<Row>();
        var placed = new List<(AtlasSprite Sprite, Picture Picture)>();
        foreach (var (name, picture) in sprites.OrderByDescending(sprite => sprite.Picture.Height)
            .ThenBy(sprite => sprite.Name, StringComparer.Ordinal))
        {
            var width = OnGrid(picture.Width) + 2 * Margin;
            var height = OnGrid(picture.Height) + 2 * Margin;
            // Checked with the margins included, so a new row on an empty page has room for
            // whatever passes.
            if (width > PageSize || height > PageSize)
            {
                throw new ContentException($"\"{name}\" is too large for an atlas.");
            }

            // Only the width is tested. Heights never grow from one sprite to the next, so a row
            // is at least as tall as anything added to it later.
            var row = rows.Find(row => row.Used + width <= PageSize) ?? AddRow(rows, height);
            placed.Add((
                new AtlasSprite(
                    name, row.Page, row.Used + Margin, row.Top + Margin, picture.Width, picture.Height, picture.Style),
                picture));
            row.Used += width;
        }

        var layout =
            new AtlasLayout([.. placed.Select(one => one.Sprite).OrderBy(one => one.Name, StringComparer.Ordinal)]);
        // GroupBy keeps the order of first appearance. A new page gets its first sprite as soon as
        // it is opened, so group 0 is page 0, group 1 is page 1, and so on.
        return (layout, [.. placed.GroupBy(one => one.Sprite.Page).Select(page => Page([.. page], compact))]);
    }

    /// <summary>
    /// Rounds up to a multiple of the grid; were the grid 4, 10 would give 13 / 4 * 4 = 12, and 12
    /// would stay 12.
    /// </summary>
    private static int OnGrid(int length) => (length + AtlasLayout.Grid - 1) / AtlasLayout.Grid * AtlasLayout.Grid;

    private static Row AddRow(List<Row> rows, int height)
    {
        // The empty row is only a starting point for the sum below and is not added, so the first
        // real row lands on page 0 at top 0.
        var last = rows.LastOrDefault() ?? new Row(0, 0, 0);
        var top = last.Top + last.Height;
        rows.Add(top + height <= PageSize ? new Row(last.Page, top, height) : new Row(last.Page + 1, 0, height));
        return rows[^1];
    }

    private static Blob Page((AtlasSprite Sprite, Picture Picture)[] placed, bool compact) => Blob.Cached(
        [
            CodeStamp.ThisFile(),
            $"{compact}",
            .. placed.Select(one => $"{one.Picture.Data.Key} {one.Sprite.X} {one.Sprite.Y}"),
        ],
        () =>
        {
            using var page = new SKBitmap(
                placed.Max(one => one.Sprite.X + OnGrid(one.Sprite.Width)) + Margin,
                placed.Max(one => one.Sprite.Y + OnGrid(one.Sprite.Height)) + Margin,
                SKColorType.Rgba8888,
                SKAlphaType.Premul);
            using var canvas = new SKCanvas(page);
            canvas.Clear();
            foreach (var (sprite, picture) in placed)
            {
                using var image = SKImage.FromEncodedData(picture.Data.Read());
                // Clamping repeats the edge pixels beyond the image, so filling the larger
                // rectangle below also covers the rounding to the grid and the margin.
                using var shader = image.ToShader(
                    SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(sprite.X, sprite.Y));
                using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
                var area = SKRect.Create(sprite.X, sprite.Y, OnGrid(sprite.Width), OnGrid(sprite.Height));
                canvas.DrawRect(SKRect.Inflate(area, Margin, Margin), paint);
            }

            return compact ? SvgRenderer.WebP(page) : SvgRenderer.Png(page);
        });

    private sealed record Row(int Page, int Top, int Height)
    {
        /// <summary>
        /// Pixels taken from the left, margins included; the next sprite's cell starts here.
        /// </summary>
        public int Used { get; set; }
    }
}
