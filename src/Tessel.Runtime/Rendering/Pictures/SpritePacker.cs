namespace Tessel.Runtime.Rendering;

/// <summary>
/// Copies pictures that arrive one at a time, such as icons loaded on demand, onto a few shared pages, so that a
/// screen full of them can be drawn in one call instead of one for each. Each copy has a border of its own edge
/// pixels, so that filtering never blends in a neighbour.
/// </summary>
public sealed class SpritePacker(int pageSide = 2048)
{
    private const int Padding = 1;

    private readonly List<Texture> pages = [];
    private int left;
    private int top;
    private int rowHeight;

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>
    /// The most pixels a unit that a copy keeps. A denser sprite is copied smaller and keeps its size on screen, so
    /// that pixels the display cannot show take no room on the pages.
    /// </summary>
    public float MaxPixelsPerUnit { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// A copy of the sprite on a shared page, or the sprite itself when it is too large to share, is not in colour,
    /// or its texture cannot be read.
    /// </summary>
    public Sprite Pack(Sprite sprite)
    {
        var source = sprite.Texture;
        var (x, y) = ((int)sprite.Rect.X, (int)sprite.Rect.Y);
        var (width, height) = ((int)sprite.Rect.Width, (int)sprite.Rect.Height);
        if (!source.IsAlive() || source.Format != PixelFormat.Rgba || width <= 0 || height <= 0
            || width + (2 * Padding) > pageSide / 2 || height + (2 * Padding) > pageSide / 2
            || x < 0 || y < 0 || x + width > source.Width || y + height > source.Height)
        {
            return sprite;
        }

        // Rectangles count from the bottom, rows of pixels from the top.
        var from = new Vector2Int(x, source.Height - y - height);
        ReadOnlySpan<byte> pixels = source.Pixels;
        var rowBytes = source.RowBytes;
        var scale = MathF.Min(1, MaxPixelsPerUnit / sprite.PixelsPerUnit);
        var (copyWidth, copyHeight) = (Maths.RoundToInt(width * scale), Maths.RoundToInt(height * scale));
        if (copyWidth < width && copyWidth > 0 && copyHeight > 0)
        {
            pixels = PictureCodec.Resize(pixels, rowBytes, from, width, height, copyWidth, copyHeight);
            (from, rowBytes, scale) = (default, copyWidth * 4, (float)copyWidth / width);
        }
        else
        {
            (copyWidth, copyHeight, scale) = (width, height, 1);
        }

        var (page, at) = Place(copyWidth + (2 * Padding), copyHeight + (2 * Padding), source);
        Copy(pixels, rowBytes, from, copyWidth, copyHeight, page, at);
        return new Sprite(page, new Rect(at.X + Padding, pageSide - at.Y - Padding - copyHeight, copyWidth, copyHeight))
        {
            Name = sprite.Name,
            Border = sprite.Border * scale,
            Pivot = sprite.Pivot,
            PixelsPerUnit = sprite.PixelsPerUnit * scale,
        };
    }

    private static void Copy(
        ReadOnlySpan<byte> pixels, int rowBytes, Vector2Int from, int width, int height, Texture page, Vector2Int to)
    {
        var target = page.Pixels;
        for (var row = -Padding; row < height + Padding; row++)
        {
            var sourceRow = from.Y + Math.Clamp(row, 0, height - 1);
            var line = pixels.Slice((sourceRow * rowBytes) + (from.X * 4), width * 4);
            var start = ((to.Y + Padding + row) * page.RowBytes) + ((to.X + Padding) * 4);
            line.CopyTo(target[start..]);
            for (var side = 1; side <= Padding; side++)
            {
                line[..4].CopyTo(target[(start - (side * 4))..]);
                line[^4..].CopyTo(target[(start + (width * 4) + ((side - 1) * 4))..]);
            }
        }

        page.MarkChanged(to.Y, height + (2 * Padding));
    }

    /// <summary>
    /// A full page takes no more copies, so a file of it, made off the main thread, can stand in for its pixels once
    /// the device has them: otherwise each page would be held twice, in ordinary memory and on the device.
    /// </summary>
    private static void LetGoOfPixels(Texture full) => BackgroundWork.Run(full.EncodePng, full.KeepEncoded);

    private (Texture Page, Vector2Int At) Place(int width, int height, Texture source)
    {
        if (pages.Count > 0 && left + width > pageSide)
        {
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        }

        if (pages.Count == 0 || top + height > pageSide)
        {
            if (pages.Count > 0)
            {
                LetGoOfPixels(pages[^1]);
            }

            // Smaller copies go down only as far as an atlas page's: deeper ones would blend the icons together, and
            // every icon that arrives would make them again over the whole page.
            pages.Add(new Texture(pageSide, pageSide)
            {
                Name = $"Packed{pages.Count}",
                Filter = source.Filter == TextureFilter.Mipmapped ? TextureFilter.AtlasPage : source.Filter,
                Wrap = TextureWrap.Clamp,
            });
            (left, top, rowHeight) = (0, 0, 0);
        }

        var at = new Vector2Int(left, top);
        left += width;
        rowHeight = Math.Max(rowHeight, height);
        return (pages[^1], at);
    }
}
