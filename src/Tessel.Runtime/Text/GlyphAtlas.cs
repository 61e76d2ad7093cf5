using SkiaSharp;

namespace Tessel.Runtime.Text;

/// <summary>
/// The one texture that holds every glyph and outline in use, each drawn at the size at which it is shown. When it is
/// full it starts afresh, and all texts ask for their glyphs again.
/// </summary>
internal static class GlyphAtlas
{
    private const int FirstSide = 2048;
    private const int LargestSide = 4096;
    private const int ShelfStep = 8;

    private static readonly Dictionary<GlyphKey, GlyphCell> Cells = [];
    private static readonly Dictionary<int, (int X, int Y)> Shelves = [];
    private static Texture? texture;
    private static int nextShelfY;
    private static int lastClearFrame = -1;

    public static Texture Texture => texture.IsAlive() ? texture! : Clear(FirstSide);

    /// <summary>Rises when earlier cells become invalid.</summary>
    public static int Generation { get; private set; }

    public static GlyphCell Get(GlyphKey key)
    {
        _ = Texture;
        if (!Cells.TryGetValue(key, out var cell))
        {
            cell = Rasterise(key);
            Cells[key] = cell;
        }

        return cell;
    }

    private static Texture Clear(int side)
    {
        Cells.Clear();
        Shelves.Clear();
        nextShelfY = 0;
        Generation++;
        texture?.Destroy();
        return texture = new Texture(side, side, PixelFormat.Alpha) { Name = "Glyphs" };
    }

    private static unsafe GlyphCell Rasterise(GlyphKey key)
    {
        using var path = Font.Of(key.Weight).Shape(key.CodePoint, key.Size);
        var bounds = path.TightBounds;
        bounds.Offset(key.Shift, 0);

        // The clear pixel all round keeps neighbours from bleeding in when a text is scaled.
        bounds.Inflate(key.Stroke + 1, key.Stroke + 1);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        if (path.IsEmpty || !TryReserve(box.Width, box.Height, out var x, out var y))
        {
            return default;
        }

        var side = Texture.Width;
        fixed (byte* pixels = Texture.Pixels[((y * side) + x)..])
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), (nint)pixels, side);
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.Translate(key.Shift - box.Left, -box.Top);
            surface.Canvas.DrawPath(path, paint);
            if (key.Stroke > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = key.Stroke * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
                surface.Canvas.DrawPath(path, paint);
            }
        }

        Texture.MarkChanged(x, y, box.Width, box.Height);
        var size = new Vector2(box.Width, box.Height);
        return new GlyphCell(
            new Rect(new Vector2(box.Left, -box.Bottom), size),
            new Rect(new Vector2(x, side - y - box.Height) / side, size / side));
    }

    private static bool TryReserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!Shelves.TryGetValue(shelfHeight, out var shelf) || shelf.X + width > Texture.Width)
        {
            if (nextShelfY + shelfHeight > Texture.Height && !TryMakeRoom())
            {
                (x, y) = (0, 0);
                return false;
            }

            shelf = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }

        (x, y) = shelf;
        Shelves[shelfHeight] = (x + width, y);
        return true;
    }

    /// <summary>Filling up twice in one frame means that the texts on screen alone need more room.</summary>
    private static bool TryMakeRoom()
    {
        var again = lastClearFrame == Clock.Frame;
        if (again && Texture.Width == LargestSide)
        {
            return false;
        }

        lastClearFrame = Clock.Frame;
        Clear(again ? LargestSide : Texture.Width);
        return true;
    }
}

/// <summary>A glyph as it is rasterised, in device pixels.</summary>
/// <param name="Shift">The fraction of a pixel by which it stands right of its origin.</param>
/// <param name="Stroke">How far it is thickened, for an outline.</param>
internal readonly record struct GlyphKey(int CodePoint, FontWeight Weight, float Size, float Shift, float Stroke = 0);

/// <summary>A glyph's box in pixels around its origin on the baseline, y up, and its place in the atlas.</summary>
internal readonly record struct GlyphCell(Rect Box, Rect Uv);
