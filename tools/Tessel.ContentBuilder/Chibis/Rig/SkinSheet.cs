using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The layout of one of a chibi's three textures, which is the same for every character.</summary>
/// <param name="rim">The width in pixels of the line around each cut-out.</param>
public sealed class SkinSheet(int width, float rim = 0)
{
    // Wide enough that the smaller copies of the texture do not bleed from one cell into the next.
    private const int Gap = 8;

    private Vector2 cursor = new(Gap);
    private int height;

    public Vector2 Size => new(width, height);

    /// <summary>Makes room for a rectangle of a drawing, at so many pixels a unit across and down.</summary>
    public Cell Add(View view, float across, float down)
    {
        var size = new Vector2(view.Width * across, view.Height * down);
        if (cursor.X + size.X + Gap > width)
        {
            cursor = new Vector2(Gap, height);
        }

        var cell = new Cell(this, view, cursor, new Vector2(across, down));
        cursor.X += MathF.Ceiling(size.X) + Gap;
        height = Math.Max(height, (int)MathF.Ceiling(cursor.Y + size.Y) + Gap);
        return cell;
    }

    public Picture Paint(params IEnumerable<string> cells)
    {
        var view = new View(width, height);
        var picture = rim > 0 ? Rim.Dark(view, string.Concat(cells), rim) : view.Clear(string.Concat(cells), width);
        return picture with { Style = new() { Mipmapped = true } };
    }

    /// <summary>The place of one cut-out on the sheet.</summary>
    public sealed record Cell(SkinSheet Sheet, View View, Vector2 Corner, Vector2 Density)
    {
        public Vector2 UvOf(Vector2 point)
        {
            var share = (Corner + (point - new Vector2(View.X, View.Y)) * Density) / Sheet.Size;
            return share with { Y = 1 - share.Y };
        }

        public string Holding(string drawing)
        {
            var window = $"""<rect x="{View.X}" y="{View.Y}" width="{View.Width}" height="{View.Height}"/>""";
            return Art.Markup.Transformed(
                Art.Markup.Clipped(drawing, window),
                $"translate({Corner.X} {Corner.Y}) scale({Density.X} {Density.Y}) translate({-View.X} {-View.Y})");
        }
    }
}
