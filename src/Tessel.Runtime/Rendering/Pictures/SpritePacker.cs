namespace Tessel.Runtime.Rendering;

/// <summary>
/// Copies pictures that arrive one at a time, such as icons loaded on demand, onto a few shared pages, so that a
/// screen full of them can be drawn in one call instead of one for each. Each copy has a border of its own edge
/// pixels, so that filtering never blends in a neighbour.
/// </summary>
public sealed class SpritePacker(int pageSide = 2048)
{
    private const int Padding = 1;

    // Half a minute without a new copy is long past a screen's loading its icons.
    private const int FramesToHoldIdlePixels = 900;

    private static readonly List<WeakReference<SpritePacker>> Packers = [];

    private readonly List<Texture> pages = [];

    // Copies that wait for the page being filled to take back its pixels.
    private readonly List<(byte[] Pixels, int Width, int Height, Vector2Int At)> waiting = [];
    private int lastCopyFrame;
    private int copies;
    private bool isFiling;
    private Texture? readingBack;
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
        (lastCopyFrame, copies) = (Clock.Frame, copies + 1);
        if (page.HoldsOnlyFile || page == readingBack)
        {
            var own = new byte[copyWidth * copyHeight * 4];
            for (var row = 0; row < copyHeight; row++)
            {
                var line = pixels.Slice(((from.Y + row) * rowBytes) + (from.X * 4), copyWidth * 4);
                line.CopyTo(own.AsSpan(row * line.Length));
            }

            waiting.Add((own, copyWidth, copyHeight, at));
            ReadBack(page);
        }
        else
        {
            Copy(pixels, rowBytes, from, copyWidth, copyHeight, page, at);
        }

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
    /// Lets the page being filled of every packer that has had no new copy for a while give up its pixels for a file,
    /// made off the main thread, once the device has them: otherwise it would be held twice until it is full.
    /// </summary>
    internal static void FileIdlePages()
    {
        lock (Packers)
        {
            Packers.RemoveAll(static packer => !packer.TryGetTarget(out var live) || live.FileIfIdle());
        }
    }

    /// <summary>
    /// A full page takes no more copies, so a file of it, made off the main thread, can stand in for its pixels once
    /// the device has them: otherwise each page would be held twice, in ordinary memory and on the device.
    /// </summary>
    private static void LetGoOfPixels(Texture full) => BackgroundWork.Run(full.EncodePng, full.KeepEncoded);

    /// <summary>Whether the packer no longer needs watching.</summary>
    private bool FileIfIdle()
    {
        var isIdle = Clock.Frame - lastCopyFrame >= FramesToHoldIdlePixels;
        if (pages.Count == 0 || isFiling || readingBack is not null || !isIdle)
        {
            return false;
        }

        var page = pages[^1];
        if (!page.IsAlive())
        {
            return true;
        }

        if (page.HoldsPixels && page.OnDevice is not null && page.ChangedRows.End <= page.ChangedRows.Top)
        {
            // A copy that comes while the file is made changes the page, and the file is then thrown away.
            var (filing, before) = (page, copies);
            isFiling = true;
            BackgroundWork.Run(filing.EncodePng, file =>
            {
                isFiling = false;
                if (copies == before)
                {
                    filing.KeepEncoded(file);
                }
            });
        }

        return false;
    }

    /// <summary>Reads the page's file back off the main thread, and then makes the copies that waited for it.</summary>
    private void ReadBack(Texture page)
    {
        if (readingBack is not null)
        {
            return;
        }

        readingBack = page;
        BackgroundWork.Run(page.DecodeFile, TakeBack, _ => TakeBack(null));

        void TakeBack(byte[]? decoded)
        {
            readingBack = null;
            page.TakeBackPixels(decoded);
            foreach (var (pixels, width, height, at) in waiting)
            {
                Copy(pixels, width * 4, default, width, height, page, at);
            }

            waiting.Clear();
            if (page != pages[^1])
            {
                LetGoOfPixels(page);
            }
        }
    }

    private (Texture Page, Vector2Int At) Place(int width, int height, Texture source)
    {
        if (pages.Count > 0 && left + width > pageSide)
        {
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        }

        if (pages.Count == 0 || top + height > pageSide)
        {
            // A page kept as a file already, or still being read back, needs no file made now.
            if (pages.Count > 0 && !pages[^1].HoldsOnlyFile && pages[^1] != readingBack)
            {
                LetGoOfPixels(pages[^1]);
            }
            else if (pages.Count == 0)
            {
                lock (Packers)
                {
                    Packers.Add(new WeakReference<SpritePacker>(this));
                }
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
