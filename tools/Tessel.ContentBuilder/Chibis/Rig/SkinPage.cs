using SkiaSharp;
using Cell = Tessel.ContentBuilder.Chibis.SkinSheet.Cell;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// The one texture of a chibi model, which holds the cut-outs of all three of its sheets, so that the figure takes a
/// single look and the renderer draws it in one call however its parts take turns in covering each other. The cells
/// are packed once for every character, so that any model of a character can wear the materials of another.
/// </summary>
/// <param name="width">The page's width in pixels; it is as high as its cells need.</param>
public sealed class SkinPage
{
    // Wide enough that the smaller copies of the texture do not bleed from one cell into the next.
    private const int Gap = 8;

    private readonly int width;
    private readonly List<Cell> cells = [];
    private readonly Lazy<Layout> layout;

    public SkinPage(int width)
    {
        this.width = width;
        layout = new(Pack);
    }

    public Vector2 Size => layout.Value.Size;

    public void Add(Cell cell)
    {
        if (layout.IsValueCreated)
        {
            throw new InvalidOperationException("A page takes no more cells once it has been laid out.");
        }

        cells.Add(cell);
    }

    public Vector2 CornerOf(Cell cell) => layout.Value.Corners[cell];

    /// <summary>The page of one figure, from the layers of its sheets.</summary>
    public Picture Paint(params Picture[] layers)
    {
        var (across, down) = ((int)Size.X, (int)Size.Y);
        string[] inputs = [CodeStamp.ThisFile(), .. layers.Select(layer => layer.Data.Key)];
        var file = Blob.Cached(inputs, () =>
        {
            using var page = new SKBitmap(across, down, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(page);
            canvas.Clear();
            foreach (var layer in layers)
            {
                using var image = SKImage.FromEncodedData(layer.Data.Read());
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }

            return SvgRenderer.WebP(page);
        });
        return new Picture(file, ".webp", across, down) { Style = new() { Mipmapped = true } };
    }

    /// <summary>
    /// Places the tallest cells first, each as high up as the cells already placed let it, and then as far left.
    /// </summary>
    private Layout Pack()
    {
        var corners = new Dictionary<Cell, Vector2>(ReferenceEqualityComparer.Instance);

        // The lowest free height at each column, in runs of equal height.
        List<(int X, int Width, int Y)> skyline = [(0, width, 0)];
        foreach (var cell in cells.OrderByDescending(cell => cell.Size.Y).ThenByDescending(cell => cell.Size.X))
        {
            var (across, down) = ((int)cell.Size.X + Gap, (int)cell.Size.Y + Gap);
            (int X, int Y)? best = null;
            foreach (var (x, _, _) in skyline.TakeWhile(run => run.X + across <= width - Gap))
            {
                var y = skyline.Where(run => run.X < x + across && run.X + run.Width > x).Max(run => run.Y);
                if (best is not { } found || y < found.Y)
                {
                    best = (x, y);
                }
            }

            var (left, top) = best ?? throw new InvalidOperationException("A cut-out is wider than its page.");
            corners[cell] = new Vector2(left + Gap, top + Gap);
            skyline = Raise(skyline, left, across, top + down);
        }

        var height = skyline.Max(run => run.Y) + Gap;
        return new Layout(corners, new Vector2(width, height));
    }

    private static List<(int X, int Width, int Y)> Raise(List<(int X, int Width, int Y)> skyline, int x, int width, int y)
    {
        List<(int X, int Width, int Y)> raised = [(x, width, y)];
        foreach (var run in skyline)
        {
            raised.AddRange(run.X < x ? [(run.X, Math.Min(run.Width, x - run.X), run.Y)] : []);
            raised.AddRange(run.X + run.Width > x + width
                ? [(Math.Max(run.X, x + width), run.X + run.Width - Math.Max(run.X, x + width), run.Y)]
                : []);
        }

        raised.Sort();
        List<(int X, int Width, int Y)> merged = [];
        foreach (var run in raised)
        {
            if (merged is [.., var last] && last.Y == run.Y && last.X + last.Width == run.X)
            {
                merged[^1] = (last.X, last.Width + run.Width, last.Y);
            }
            else
            {
                merged.Add(run);
            }
        }

        return merged;
    }

    private sealed record Layout(Dictionary<Cell, Vector2> Corners, Vector2 Size);
}
